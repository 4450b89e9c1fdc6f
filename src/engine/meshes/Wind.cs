using System.Globalization;

namespace Holvane.Engine.Meshes;

/// <summary>
/// How the wind moves what flutters. The vertex shader takes its function from <see cref="Glsl"/> and the colliders call
/// <see cref="Sway"/>, both built on the numbers here, so that a sail, a flag or an oar is solid where it is drawn.
/// </summary>
public static class Wind
{
    /// <summary>The name by which a shader includes <see cref="Glsl"/>.</summary>
    public const string ShaderFile = "wind.glsl";

    /// <summary>How a corner's place in its mesh sets its phase, so that a cloth ripples instead of moving as one.</summary>
    private static readonly Vector3 Along = new(0.11f, 0.05f, 0.13f);

    /// <summary>Sets copies of one mesh at other places across the sea out of step.</summary>
    private const float AcrossTheSea = 0.021f;

    /// <summary>Turns per second of the two gusts, and how much faster the second runs along the cloth.</summary>
    private const float FirstRate = 0.83f, SecondRate = 0.57f, SecondStretch = 1.4f;

    /// <summary>How far a corner of full flutter goes on each axis of its mesh: most across, least up and down.</summary>
    private static readonly Vector3 Reach = new(0.8f, 0.3f, 0.6f);

    /// <summary>The furthest that a corner of full flutter is ever moved, in units of its mesh.</summary>
    public static float MostReach => Reach.Length();

    /// <summary>
    /// Where a corner is drawn in its mesh at this time, for a mesh whose world matrix puts its origin at this x: the shader
    /// reads the flutter as a byte in [0, 1] and the time as a single-precision float, and so does this.
    /// </summary>
    public static Vector3 Sway(in Vertex corner, float originX, float time)
    {
        if (corner.Flutter == 0)
            return corner.Position;
        var position = corner.Position;
        var along = Vector3.Dot(position, Along) + originX * AcrossTheSea;
        var (first, second) = (Sine(along + time * FirstRate), Sine(along * SecondStretch + time * SecondRate));
        var gust = new Vector3(first * Reach.X, first * second * Reach.Y, second * Reach.Z);
        return position + corner.Flutter / 255f * gust;
    }

    /// <summary>Close to sin(2 pi turns), as the shaders' own <c>sine</c> in view.glsl works it out.</summary>
    public static float Sine(float turns)
    {
        var shifted = turns - 0.25f;
        var t = MathF.Abs((shifted - MathF.Floor(shifted)) * 2 - 1);
        return t * t * (6 - 4 * t) - 1;
    }

    /// <summary>
    /// <see cref="Sway"/> as GLSL, for a shader that already has the view's <c>time</c> and <c>sine</c>: the offset of a
    /// corner at <c>position</c> with <c>flutter</c> in [0, 1], in a mesh whose origin lies at <c>originX</c>.
    /// </summary>
    public static string Glsl { get; } = $$"""
        vec3 wind(vec3 position, float flutter, float originX)
        {
            float along = dot(position, {{Vec(Along)}}) + originX * {{Num(AcrossTheSea)}};
            vec2 gust = sine(vec2(along + time * {{Num(FirstRate)}}, along * {{Num(SecondStretch)}} + time * {{Num(SecondRate)}}));
            return flutter * vec3(gust.x * {{Num(Reach.X)}}, gust.x * gust.y * {{Num(Reach.Y)}}, gust.y * {{Num(Reach.Z)}});
        }

        """;

    private static string Num(float value) => value.ToString("0.0########", CultureInfo.InvariantCulture);

    private static string Vec(Vector3 value) => $"vec3({Num(value.X)}, {Num(value.Y)}, {Num(value.Z)})";
}
