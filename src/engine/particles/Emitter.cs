namespace Holvane.Engine.Particles;

/// <summary>
/// Where particles are born and which way they leave. Every emitter is a band of directions around an axis; a particle
/// starts out along its own direction, on a disc around the axis or in a ball.
/// </summary>
/// <param name="Angle">Degrees away from the axis.</param>
public readonly record struct Emitter(Between Angle, Between Radius, bool IsDisc)
{
    /// <summary>Moves the birthplace along the axis.</summary>
    public Between Along { get; init; }

    /// <summary>Every way, from within a ball.</summary>
    public static Emitter Ball(float radius = 0) => new((0, 180), (0, radius), false);

    /// <summary>Every way on the side that the axis points to.</summary>
    public static Emitter Dome(float radius = 0) => new((0, 90), (0, radius), false);

    /// <summary>Along the axis or at an angle to it, from a disc.</summary>
    public static Emitter Cone(Between angle, float radius = 0) =>
        new(angle.Min == angle.Max ? (0, angle.Max) : angle, (0, radius), true);

    /// <summary>Outward from the rim of a circle, leaning this far from the axis.</summary>
    public static Emitter Rim(Between angle, float radius) => new(angle, radius, true);

    /// <summary>A birthplace and a direction, with z as the axis.</summary>
    /// <param name="turn">How far round the axis, from 0 to 1.</param>
    internal (Vector3 Place, Vector3 Direction) Draw(float turn, ref Scatter scatter)
    {
        // Drawing the cosine spreads the directions evenly instead of crowding them at the axis.
        var along = scatter.Roll((MathF.Cos(Angle.Max * Scalar.DegreesToRadians),
            MathF.Cos(Angle.Min * Scalar.DegreesToRadians)));
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var outward = new Vector3(cos, sin, 0);
        var direction = outward * MathF.Sqrt(MathF.Max(0, 1 - along * along)) + Vector3.UnitZ * along;
        var reach = Scalar.Lerp(Radius.Min, Radius.Max, MathF.Sqrt(scatter.Roll()));
        return ((IsDisc ? outward : direction) * reach + Vector3.UnitZ * scatter.Roll(Along), direction);
    }
}
