/*
 * Draws the rocket launcher from a keg, a tube and a flared mouth that share one axis along z.
 * Body passes its builder to Keg first and Sight last, with the metal, rope, grip and trigger
 * between them; Bolt shapes the hammer and Round the rocket. The mouth ends at Muzzle and the
 * sight hangs on Eyepiece, so moving either property moves the drawn part too.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Guns;

/// <summary>The rocket launcher: a powder keg drawn out into a tube, hooped in brass, with its rocket in the mouth.</summary>
internal sealed class Thunderkeg : Gun
{
    private const float KegRadius = 0.068f;
    /// <summary>
    /// Must be even: the staves alternate by index, so number 13 is dark and meets the light number
    /// 0. An odd count would put two light staves side by side.
    /// </summary>
    private const int Staves = 14;

    public override float Muzzle => 0.5f;
    public override Vector3 Eyepiece => new(-0.085f, 0.075f, -0.04f);
    public override Vector3 Hip => new(0.42f, -0.31f, 1.1f);
    public override Vector3 Grip => new(0, -0.125f, -0.075f);
    public override Vector3 ForeEnd => new(0, -0.056f, 0.33f);

    /// <summary>
    /// The seven turns of rope are 0.016 wide and 0.016 apart, from z = 0.285 to 0.381, so they
    /// touch and read as one winding.
    /// </summary>
    protected override void Body(MeshBuilder gun) => gun
        .Add(Keg)
        .Turned(Gunmetal, 0, (0.24f, 0.044f), (0.44f, 0.044f))
        .Turned(Brass, 0, (0.43f, 0.046f), (0.47f, 0.047f), (Muzzle, 0.054f), (Muzzle, 0.044f))
        .Repeat(7, (turn, i) => turn.Band(0.285f + i * 0.016f, 0.051f, 0.016f, Rope))
        .Turned(Brass, 0, (-0.42f, 0.06f), (-0.42f, 0.082f), (-0.36f, 0.054f), (-0.26f, 0.044f))
        .PistolGrip(Walnut, top: -0.062f)
        .Trigger(Brass, top: -0.066f)
        .Add(Sight);

    /// <summary>The hammer.</summary>
    protected override void Bolt(MeshBuilder bolt) =>
        bolt.Beam(new(0, 0.06f, -0.1f), new(0, 0.095f, -0.13f), 0.014f, 0.014f, Chrome);

    protected override void Round(MeshBuilder round) => round.At(new(0, 0, 0.61f), default, 0.56f, Ammunition.RocketShape);

    /// <summary>
    /// Lathe builds upwards along y, and the quarter turn about x lays the keg along z. The hoops
    /// keep just outside the wood: the red band's radius is 0.07 against KegRadius of 0.068, and
    /// equal radii would make the surfaces fight.
    /// </summary>
    private static void Keg(MeshBuilder keg) => keg
        .At(default, new(90, 0, 0), staves => staves.Lathe(
            [new(0.05f, -0.28f), new(0.063f, -0.15f), new(KegRadius, 0), new(0.063f, 0.15f), new(0.05f, 0.26f)],
            (_, stave) => stave % 2 == 0 ? Oak : Oak.Darker(0.16f), Staves))
        .Repeat(2, (hoop, end) => hoop
            .Band(end == 0 ? -0.26f : 0.245f, 0.058f, 0.03f, Brass)
            .Band(end == 0 ? -0.13f : 0.13f, KegRadius + 0.001f, 0.024f, Iron))
        .Band(0, KegRadius + 0.002f, 0.07f, Red);

    /// <summary>
    /// The bracket runs from the tube to the eyepiece's own x and y, with z held at 0.03, so that
    /// it stands square to the barrel.
    /// </summary>
    private void Sight(MeshBuilder sight) => sight
        .Beam(new(-0.04f, 0.035f, 0.03f), Eyepiece with { Z = 0.03f }, 0.03f, 0.014f, Gunmetal)
        .At(Eyepiece, glass => glass
            .Turned(Brass, 0, (0, 0.02f), (0.03f, 0.02f), (0.04f, 0.016f), (0.1f, 0.016f), (0.13f, 0.025f))
            .Band(0, 0.023f, 0.014f, Rubber)
            .Eyeglass(new(0, 0, -0.008f), 0.017f, GunParts.Lens));
}
