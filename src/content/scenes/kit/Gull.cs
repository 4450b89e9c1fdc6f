/*
 * Builds flocks of gulls and flies them without any stored motion. Flock hatches the birds from
 * one seeded Chance, and Hatch joins a body and two wings and gives each bird its own circle,
 * height and phase. OnFrame then works out the whole pose from the clock, so a skipped frame
 * causes no drift.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Scenes.Kit;

/// <summary>A gull that wheels about its parent, beating its wings and gliding by turns.</summary>
internal sealed class Gull : Component
{
    /// <summary>
    /// Distance flown per second, whatever the circle: a lap takes about 9 seconds at radius 22 and
    /// 23 seconds at radius 55.
    /// </summary>
    private const float Speed = 15;
    private const float Bank = 18;
    private const float BeatsPerSecond = 1.7f;
    private const float BeatDegrees = 34;

    private static readonly Mesh Body = new MeshBuilder()
        .Smooth(round => round.Ellipsoid(default, new(0.5f, 0.45f, 1.6f), White with { Glow = 0.3f }, 5), 90)
        .Cone(new(0, 0.1f, 1.3f), new(0, 0, 2.2f), 0.2f, 0, Orange, 3, capped: false)
        .TwoSided(tail => tail.Face(White, new(0, 0, -0.8f), new(0.6f, 0, -2.3f), new(-0.6f, 0, -2.3f)))
        .Build();

    /// <summary>
    /// One mesh serves both wings. It reaches from the root at x = 0 to the tip at 4.5, and Hatch
    /// flips it for the left side with a scale of -1.
    /// </summary>
    private static readonly Mesh Wing = new MeshBuilder()
        .TwoSided(both => both
            .Face(White with { Glow = 0.45f }, new(0, 0, 0.8f), new(2, 0.7f, 1), new(2, 0.5f, -0.3f), new(0, -0.1f, -0.6f))
            .Face(White with { Glow = 0.45f }, new(2, 0.7f, 1), new(3.4f, 0.5f, 0.3f), new(3.3f, 0.4f, -0.5f),
                new(2, 0.5f, -0.3f))
            .Face(Slate, new(3.4f, 0.5f, 0.3f), new(4.5f, 0.2f, -0.7f), new(3.3f, 0.4f, -0.5f)))
        .Build();

    [Wired] public Transform LeftWing = null!;
    [Wired] public Transform RightWing = null!;
    /// <summary>
    /// Divides the angle in OnFrame, so it must not be zero.
    /// </summary>
    public float Radius;
    public float Altitude;
    public float Phase;

    /// <summary>Gulls that circle over a place on the water.</summary>
    public static SceneObject Flock(Vector3 place, int count, float altitude)
    {
        // Flocks whose count and whole x add up to the same number get the same random draws.
        var chance = new Chance(count + (int)place.X);
        return new SceneObject("Gulls") { Position = place }
            .Holding(Enumerable.Range(0, count).Select(_ => Hatch(chance, altitude)));
    }

    protected override void OnFrame()
    {
        var time = Clock.Now + Phase;
        var angle = time * Speed / Radius;
        Transform.LocalPosition = Chance.Level(angle) * Radius + Vector3.Up * (Altitude + 4 * MathF.Sin(time * 0.4f));
        // The path runs at right angles to the radius, so 90 degrees are added to point the beak
        // along it. The negative roll dips the inner wing into the turn.
        Transform.LocalRotation = Quaternion.FromEuler(0, angle * Scalar.RadiansToDegrees + 90, -Bank);

        // Effort is 0 while the sine is under -0.2 and full above 0.4. In each cycle of 7 seconds
        // the wings are thus held level for about 3.
        var effort = Scalar.SmoothStep(-0.2f, 0.4f, MathF.Sin(time * 0.9f));
        var lift = BeatDegrees * effort * MathF.Sin(time * MathF.Tau * BeatsPerSecond);
        RightWing.LocalRotation = Quaternion.FromEuler(0, 0, lift);
        // The left wing is mirrored, so it needs the opposite roll to rise together with the
        // right.
        LeftWing.LocalRotation = Quaternion.FromEuler(0, 0, -lift);
    }

    private static SceneObject Hatch(Chance chance, float altitude)
    {
        static MeshRenderer Part(Mesh mesh) => new(mesh) { CastsShadow = false };

        var right = new SceneObject("RightWing").With(Part(Wing));
        var left = new SceneObject("LeftWing") { Scale = new(-1, 1, 1) }.With(Part(Wing));
        var flight = new Gull
        {
            LeftWing = left.Transform,
            RightWing = right.Transform,
            Radius = chance.Between(22, 55),
            Altitude = altitude + chance.Between(-12, 12),
            Phase = chance.Between(0, 100),
        };
        return new SceneObject("Gull") { Scale = new(1.3f) }.With(Part(Body), flight).Holding(left, right);
    }
}
