namespace Holvane.Content.Templates.Fleet;

/// <summary>Raises a ship's bow wave and whitens its wash as it gathers speed, and lets both die down as it stops.</summary>
public sealed class Headway : Component
{
    /// <summary>The units a second at which the foam is at its fullest.</summary>
    private const float FullSpeed = 2.2f;
    private const float SecondsToSettle = 1.2f;
    private const float WashAtRest = 0.25f;
    private const float LowestWave = 0.2f;

    [Wired] public MeshRenderer Wash = null!;
    [Wired] public MeshRenderer BowWave = null!;

    private Vector3? lastPlace;
    private float strength;

    protected override void OnSwitchOn()
    {
        (lastPlace, strength) = (null, 0);
        Show();
    }

    protected override void OnAfterFrame()
    {
        if (lastPlace is { } from && Clock.Delta > 0)
        {
            var speed = Vector3.Distance(from, Transform.Position) / Clock.Delta;
            strength = Scalar.MoveTowards(strength, Scalar.Clamp01(speed / FullSpeed), Clock.Delta / SecondsToSettle);
            Show();
        }

        lastPlace = Transform.Position;
    }

    private void Show()
    {
        Wash.Tint = Color.White with { A = Scalar.Lerp(WashAtRest, 1, strength) };
        BowWave.Tint = Color.White with { A = Scalar.Clamp01(strength * 2) };
        BowWave.Transform.LocalScale = new(1, Scalar.Lerp(LowestWave, 1, strength), 1);
    }
}
