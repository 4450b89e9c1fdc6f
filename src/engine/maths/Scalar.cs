namespace Holvane.Engine.Maths;

/// <summary>Arithmetic on single numbers that .NET does not bring.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with the share held to 0..1.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>How far <paramref name="value"/> has come from one bound to the other, held to 0..1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>The remainder that is never negative.</summary>
    public static float Wrap(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>Rises from 0 to <paramref name="length"/> and falls back, over and over.</summary>
    public static float PingPong(float value, float length) =>
        length == 0 ? 0 : length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>The same angle in 0 up to 360 degrees.</summary>
    public static float WrapAngle(float degrees) => Wrap(degrees, 360) is var wrapped and < 360 ? wrapped : 0;

    /// <summary>The shortest turn between two angles, from -180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => WrapAngle(to - from + 180) - 180;
}
