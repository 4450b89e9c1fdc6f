using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Guns;

/// <summary>What the player fires, each about one unit long along z and made to be seen from just behind.</summary>
internal static class Ammunition
{
    /// <summary>Far slimmer than life, since it is seen foreshortened. Its grooves are there to show it spinning.</summary>
    public static Mesh Bullet { get; } = new MeshBuilder()
        .Turned(Brass, 0, (-0.5f, 0.05f), (-0.4f, 0.072f), (-0.36f, 0.072f))
        .Turned(Gold, 0, (-0.36f, 0.072f), (0, 0.074f))
        .Turned(Copper, 0, (0, 0.074f), (0.14f, 0.068f), (0.3f, 0.055f), (0.44f, 0.037f))
        .Turned(Red with { Gloss = 0.7f }, 0, (0.44f, 0.037f), (0.56f, 0.018f), (0.65f, 0))
        .Band(0, 0.078f, 0.03f, Chrome)
        .Band(-0.37f, 0.077f, 0.025f, Copper)
        .Around(Vector3.Forward, 6, groove => groove
            .Beam(new(-0.012f, 0.072f, -0.32f), new(0.012f, 0.073f, -0.05f), 0.009f, 0.004f, Rust))
        .Disc(new(0, 0, -0.501f), -Vector3.Forward, 0.042f, Gunmetal, 14)
        .Disc(new(0, 0, -0.502f), -Vector3.Forward, 0.022f, Ember, 14)
        .Build();

    public static Mesh Rocket { get; } = new MeshBuilder().Add(RocketShape).Around(Vector3.Forward, 4, fin => fin
        .Slab(0.014f, Red, (-0.28f, 0.04f), (-0.45f, 0.13f), (-0.56f, 0.13f), (-0.5f, 0.04f))).Build();

    /// <summary>A rocket with its fins folded, as it sits in the launcher.</summary>
    public static void RocketShape(MeshBuilder rocket) => rocket
        .Turned(Gunmetal, 0, (-0.56f, 0.056f), (-0.5f, 0.04f))
        .Turned(Cream, 0, (-0.5f, 0.045f), (0, 0.055f))
        .Band(-0.14f, 0.056f, 0.06f, Gold)
        .Turned(Red with { Gloss = 0.6f }, 0, (0, 0.055f), (0.1f, 0.125f), (0.24f, 0.13f), (0.36f, 0.095f), (0.46f, 0.04f))
        .Band(0.17f, 0.134f, 0.07f, Cream)
        .Turned(Gold, 0, (0.45f, 0.046f), (0.52f, 0))
        .Disc(new(0, 0, -0.562f), -Vector3.Forward, 0.048f, Ember);
}
