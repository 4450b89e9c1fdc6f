/*
 * Draws one ornate gun from chained builder calls. Body passes its builder to Stock, Coils and
 * Trident through Add and then sets action, grip, trigger and scope on the same mesh, while Bolt
 * shapes the handle and Round a drum with a gem on either end. The trident follows Muzzle, but the
 * barrel inside the coils ends at a fixed 0.84, so the two must be changed together.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Guns;

/// <summary>A sea king's gun of pearl and gold: glowing coils, fins on the stock and a trident for a muzzle.</summary>
internal sealed class Tidebreaker : Gun
{
    private static readonly Paint Pearl = Paint.Hex(0xF2F6F8, gloss: 0.8f, metal: 0.15f);
    private static readonly Paint Lagoon = Paint.Hex(0x14A8A8, gloss: 0.8f, metal: 0.4f);
    private static readonly Paint Surge = Paint.Hex(0x5FF0FF, glow: 1);

    public override float Muzzle => 0.9f;
    public override Vector3 ForeEnd => new(0, -0.06f, 0.28f);

    protected override void Body(MeshBuilder gun) => gun
        .Add(Stock)
        .Add(Coils)
        .Add(Trident)
        .Action(Gold)
        .PistolGrip(Lagoon)
        .Trigger(Gold)
        .Scope(0.28f, 0.019f, 0.036f, Pearl, Gold, Surge with { Gloss = 1, Glow = 0.6f });

    protected override void Bolt(MeshBuilder bolt) => bolt.BoltHandle(Gold, Surge);

    /// <summary>
    /// The drum's axis runs across the gun, from x = -0.03 to 0.03. The gem is centred on the right
    /// end and Mirrored gives the left one, so its x must match the drum's half length.
    /// </summary>
    protected override void Round(MeshBuilder round) => round
        .Smooth(drum => drum.Cylinder(new(-0.03f, -0.092f, 0.105f), new(0.03f, -0.092f, 0.105f), 0.052f, Gold, 16),
            creaseDegrees: 35)
        .Mirrored(side => side.Smooth(gem => gem.Ellipsoid(new(0.03f, -0.092f, 0.105f), new(0.01f, 0.034f, 0.034f), Surge, 12)));

    /// <summary>
    /// The teal and gold inlays are slabs through the whole stock, 0.068 and 0.067 wide against the
    /// pearl's 0.062, so they stand out on both sides. The ports, at x = 0.031, lie on the pearl.
    /// </summary>
    private static void Stock(MeshBuilder stock) => stock
        .Slab(0.062f, Pearl, (0.46f, -0.018f), (0.36f, -0.06f), (0.04f, -0.058f), (-0.11f, -0.046f), (-0.22f, -0.062f),
            (-0.33f, -0.165f), (-0.39f, -0.175f),
            (-0.355f, -0.07f), (-0.4f, 0.04f), (-0.32f, 0.022f), (-0.2f, -0.008f), (-0.08f, 0), (0.17f, 0), (0.2f, -0.018f))
        .Slab(0.068f, Lagoon, (-0.2f, -0.034f), (-0.335f, -0.14f), (-0.315f, -0.066f), (-0.35f, 0.004f))
        .Slab(0.067f, Gold, (0.41f, -0.026f), (0.35f, -0.05f), (0.19f, -0.046f), (0.12f, -0.02f), (0.21f, -0.032f))
        .Ports(-0.14f, 0.1f, 4, new(0.031f, -0.026f), new(0.014f, 0.014f), Surge, slant: 45);

    /// <summary>
    /// Gold rings are 0.062 apart and the glowing ones sit half a step, 0.031, behind the next.
    /// Both shrink towards the muzzle: the last glowing ring has a radius of 0.024 - 5 * 0.001 =
    /// 0.019, which still clears the barrel's 0.018 at its thickest.
    /// </summary>
    private static void Coils(MeshBuilder coils) => coils
        .Barrel(0.15f, 0.84f, 0.018f, 0.015f, Lagoon)
        .Repeat(6, (coil, i) => coil
            .Band(0.33f + i * 0.062f, 0.033f - i * 0.0015f, 0.018f, Gold)
            .Band(0.361f + i * 0.062f, 0.024f - i * 0.001f, 0.03f, Surge));

    /// <summary>
    /// One tine is drawn out along x and mirrored, and the quarter turn about z then stands the
    /// pair above and below the barrel. Its point starts at z = 0.86, inside the tube that ends at
    /// 0.87, and reaches 0.03 past Muzzle.
    /// </summary>
    private void Trident(MeshBuilder trident) => trident
        .Band(0.75f, 0.028f, 0.05f, Gold)
        .Turned(Gold, 0, (0.82f, 0.017f), (0.84f, 0.022f), (Muzzle, 0.011f))
        .At(default, new(0, 0, 90), upright => upright.Mirrored(side => side.Smooth(tine => tine
            .Tube([new(0.01f, 0, 0.75f), new(0.045f, 0, 0.765f), new(0.058f, 0, 0.81f), new(0.052f, 0, 0.87f)], 0.009f, Gold, 8)
            .Cone(new(0.052f, 0, 0.86f), new(0.05f, 0, Muzzle + 0.03f), 0.017f, 0, Gold))));
}
