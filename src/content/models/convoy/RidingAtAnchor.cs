namespace Holvane.Content.Models.Convoy;

/// <summary>Lets a large ship heave and roll a little where she lies.</summary>
internal sealed class RidingAtAnchor : Component
{
    private const float RollPerUnit = 2.4f;
    private const float PitchPerUnit = 0.7f;

    /// <summary>The swell is felt this far from amidships, which puts roll and pitch out of step with the heave.</summary>
    private const float Reach = 14;

    protected override void OnFrame()
    {
        var position = Transform.Position;
        var (ahead, abeam) = (Sea.HeightAt(position + Vector3.Forward * Reach), Sea.HeightAt(position + Vector3.Right * Reach));
        Transform.Position = position with { Y = Sea.HeightAt(position) / 2 };
        Transform.LocalEuler = new(ahead * PitchPerUnit, Transform.LocalEuler.Y, abeam * RollPerUnit);
    }
}
