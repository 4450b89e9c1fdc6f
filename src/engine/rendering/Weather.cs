namespace Holvane.Engine.Rendering;

/// <summary>The light of a place and the colours of its sky and sea. Left as it is, a clear tropical noon.</summary>
public sealed record Weather
{
    public static readonly Weather Fair = new();

    /// <summary>Toward the sun as the sky shows it and the water mirrors it.</summary>
    public Vector3 SunDirection { get; init; } = Toward(bearing: -24, elevation: 36);

    /// <summary>
    /// Toward the light that falls on things. It may part from the sun, so that nobody has to aim at silhouettes.
    /// </summary>
    public Vector3 LightDirection { get; init; } = Toward(bearing: -132, elevation: 46);

    /// <summary>The sun's radius in degrees.</summary>
    public float SunSize { get; init; } = 1.6f;

    public Color SunLight { get; init; } = Color.Hex(0xE9DAB9);
    public Color SkyLight { get; init; } = Color.Hex(0xA2B3D2);
    public Color GroundLight { get; init; } = Color.Hex(0x8390A4);
    public Color SunGlow { get; init; } = Color.Hex(0xFFF6DC);

    public Color Zenith { get; init; } = Color.Hex(0x2B7FE6);
    public Color MidSky { get; init; } = Color.Hex(0x6CBDF8);
    public Color Horizon { get; init; } = Color.Hex(0xCDEFFA);

    /// <summary>The distance at which the haze has taken half of a thing's colour.</summary>
    public float Visibility { get; init; } = 2300;

    public Color CloudLight { get; init; } = Color.Hex(0xFFFFFC);
    public Color CloudShade { get; init; } = Color.Hex(0xAACBEE);

    /// <summary>How many degrees above the horizon the heaped clouds reach.</summary>
    public float CloudHeight { get; init; } = 21;

    /// <summary>Turns the clouds about the horizon, in degrees, so that no two skies are alike.</summary>
    public float CloudBearing { get; init; }

    /// <summary>The strength of the high, thin streaks, from 0 to 1.</summary>
    public float Wisps { get; init; } = 0.3f;

    public Color DeepWater { get; init; } = Color.Hex(0x0558A8);
    public Color CrestWater { get; init; } = Color.Hex(0x14B4DA);
    public Color ShallowWater { get; init; } = Color.Hex(0x52EBD8);
    public Color Foam { get; init; } = Color.Hex(0xF6FEFF);

    /// <summary>How steep the waves are to the light.</summary>
    public float Roughness { get; init; } = 0.3f;

    /// <summary>How much of the sky and the scenery the water mirrors, from 0 to 1.</summary>
    public float Mirror { get; init; } = 0.6f;

    /// <summary>How brightly the sun sparkles on the waves.</summary>
    public float Glitter { get; init; } = 0.5f;

    /// <summary>A direction by its degrees to the right of -z, where the player looks, and above the horizon.</summary>
    public static Vector3 Toward(float bearing, float elevation) =>
        Quaternion.FromEuler(-elevation, 180 + bearing, 0) * Vector3.UnitZ;
}
