namespace Holvane.Game.Rigs.Parts;

/// <summary>Adds steadily to its world angles.</summary>
public sealed class TempRotate : Component
{
    public float speed = 10;

    /// <summary>The direction of the turn: degrees a second for each unit of speed.</summary>
    public Vector3 durction;

    protected override void OnFrame() => Transform.Euler += durction * speed * Clock.Delta;
}
