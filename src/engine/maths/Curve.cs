namespace Holvane.Engine.Maths;

/// <summary>A value over time, drawn as straight lines between keys and level beyond the first and the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Scalar.Lerp(keys[i - 1].Value, keys[i].Value, Scalar.Progress(keys[i - 1].Time, keys[i].Time, time));
        }

        return keys[^1].Value;
    }
}
