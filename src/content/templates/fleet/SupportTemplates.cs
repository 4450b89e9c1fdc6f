using Holvane.Content.Models.Ships.Kit;
using Holvane.Content.Models.Support;
using Holvane.Game.Battle.Support;

namespace Holvane.Content.Templates.Fleet;

/// <summary>What floats on the sea to help the player: the mines and the reward crates, each with its manager.</summary>
public static class SupportTemplates
{
    /// <summary>Wide enough to reach a ship that weaves away from the mine's side of its lane.</summary>
    private const float MineBlastRadius = 24;

    /// <summary>
    /// How far down each lane its slots lie: the first is reached soon after the mines are laid, and the second gives
    /// another chance.
    /// </summary>
    private static readonly float[] SlotDistances = [32, 95];

    /// <summary>The mine manager, with slots on every lane.</summary>
    public static SceneObject MineField() => new SceneObject("Mines").With(new TestMineManager()).Holding(
        SeaLanes.Starts.SelectMany(start => SlotDistances.Select(distance => Slot(start + Vector3.Forward * distance))));

    /// <summary>The crate manager. Crates 0 and 2 float in every level, so they are one of each kind.</summary>
    public static SceneObject Crates()
    {
        SceneObject[] crates = [Crate(EFlotageType.加子弹), Crate(EFlotageType.加子弹), Crate(EFlotageType.回血), Crate(EFlotageType.回血)];
        return new SceneObject("Crates").With(new FlotageManager { rewardFlotage = crates }).Holding(crates);
    }

    private static SceneObject Slot(Vector3 place) => new SceneObject("Slot") { Position = place }.Holding(
        Volumes.Trigger("Detector", Layers.RayCast, new(SeaLanes.Width / 2)),
        Mine(beside: -MathF.Sign(place.X) * SeaLanes.Width / 2));

    /// <summary>A mine lies at the edge of its lane, where a passing hull neither covers it nor hides it from the gun.</summary>
    private static SceneObject Mine(float beside)
    {
        var afloat = Afloat(SeaMine.Mesh, SeaMine.Radius, out var solid);
        return new SceneObject(TestMine.ObjectName) { Layer = Layers.Mine, Position = new(beside, 0, 0) }
            .With(new TestMine { radius = MineBlastRadius }, solid, new Breakable())
            .Holding(afloat);
    }

    private static SceneObject Crate(EFlotageType kind)
    {
        var looks = kind == EFlotageType.回血 ? RewardCrates.Health : RewardCrates.Ammunition;
        var afloat = Afloat(looks, RewardCrates.FloatRadius, out var solid);
        return new SceneObject("Crate") { Layer = Layers.Flotage, Active = false }
            .With(new FlotageControl { eFlotageType = kind }, solid, new RigidBody { UsesGravity = false }, new Breakable())
            .Holding(afloat);
    }

    /// <summary>
    /// What bobs on the water, its ripple and the volume on which the scope rises; and the collider that makes it solid where
    /// it is drawn, as it bobs, and nowhere else: a box about a crate stood in the air beside its balloon and beyond its float.
    /// </summary>
    private static SceneObject[] Afloat(Mesh looks, float radius, out MeshCollider solid)
    {
        var body = new SceneObject("Body").With(new MeshRenderer(looks), new Floating { Liveliness = 5 });
        solid = new MeshCollider(looks) { Pose = body.Transform };
        return
        [
            body,
            new SceneObject("Ripple") { Scale = new(radius) }
                .With(new MeshRenderer(WhiteWater.Ripple, WhiteWater.Afloat) { CastsShadow = false }),
            Volumes.ViewArea(looks.Bounds),
        ];
    }
}
