namespace Holvane.Content.Templates.Fleet;

/// <summary>Rocks a glider in the air.</summary>
public sealed class Soaring : Component
{
    private const float BankDegrees = 5;
    private const float NodDegrees = 2;
    private const float BankRate = 1.1f;
    private const float NodRate = 0.7f;

    protected override void OnFrame()
    {
        // Its place enters the beat, so that two gliders never rock in step.
        var beat = Clock.Now + Transform.Parent!.Position.X * 0.05f;
        Transform.LocalEuler = new(MathF.Sin(beat * NodRate) * NodDegrees, 0, MathF.Sin(beat * BankRate) * BankDegrees);
    }
}
