using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Guns;

/// <summary>What the player fires, each about one unit long along z and made to be seen from just behind.</summary>
internal static class Ammunition
{
    /// <summary>Its grooves and the mark on its base are there to show it spinning.</summary>
    public static Mesh Bullet { get; } = new MeshBuilder()
        .Turned(Gold, 0, (-0.45f, 0.1f), (-0.34f, 0.135f), (0.08f, 0.135f))
        .Turned(Copper, 0, (0.08f, 0.135f), (0.22f, 0.118f), (0.36f, 0.078f), (0.48f, 0.026f), (0.52f, 0))
        .Band(0.06f, 0.142f, 0.04f, Brass)
        .Around(Vector3.Forward, 6, groove => groove.Beam(new(-0.02f, 0.133f, -0.32f), new(0.02f, 0.133f, 0.02f), 0.022f, 0.008f, Rust))
        .Disc(new(0, 0, -0.452f), -Vector3.Forward, 0.08f, Ember, 14)
        .Around(Vector3.Forward, 3, mark => mark.Box(new(0, 0.05f, -0.453f), new(0.02f, 0.06f, 0.004f), Rust))
        .Build();

    public static Mesh Rocket { get; } = new MeshBuilder().Add(RocketShape).Around(Vector3.Forward, 4, fin => fin
        .Slab(0.02f, Red, (-0.25f, 0.04f), (-0.45f, 0.17f), (-0.56f, 0.17f), (-0.5f, 0.04f))).Build();

    /// <summary>A rocket with its fins folded, as it sits in the launcher.</summary>
    public static void RocketShape(MeshBuilder rocket) => rocket
        .Turned(Steel, 0, (-0.56f, 0.06f), (-0.5f, 0.045f), (0, 0.055f))
        .Turned(Red with { Gloss = 0.6f }, 0, (0, 0.055f), (0.1f, 0.125f), (0.24f, 0.13f), (0.36f, 0.095f), (0.46f, 0.04f))
        .Band(0.17f, 0.134f, 0.07f, Cream)
        .Turned(Gold, 0, (0.45f, 0.046f), (0.52f, 0))
        .Disc(new(0, 0, -0.562f), -Vector3.Forward, 0.048f, Ember);
}
