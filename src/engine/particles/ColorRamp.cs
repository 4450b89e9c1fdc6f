namespace Holvane.Engine.Particles;

/// <summary>A colour over time, blended between keys and level beyond the first and the last.</summary>
public sealed class ColorRamp(params (float Time, Color Color)[] keys)
{
    public static implicit operator ColorRamp(Color color) => new((0, color));

    public Color At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Scalar.Progress(keys[i - 1].Time, keys[i].Time, time));
        }

        return keys[^1].Color;
    }
}
