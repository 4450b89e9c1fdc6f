using Holvane.Content.Models.Rigs;
using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs;
using Holvane.Game.Rigs.Parts;
using static Holvane.Content.Templates.Rigs.Motions;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Content.Templates.Rigs;

/// <summary>The assemblies that the rig templates share. A rig stands on its origin, spreads along x and faces -z.</summary>
internal static class RigKit
{
    /// <summary>The step toward the front from a part to the next that turns on it.</summary>
    public static readonly Vector3 InFront = new(0, 0, -0.4f);

    /// <summary>A piece of machinery.</summary>
    public static SceneObject Part(
        string name, Vector3 position, Action<MeshBuilder> shape, params ReadOnlySpan<Component> movers) =>
        new SceneObject(name) { Position = position, Tag = Tags.MetalPole }
            .With(new MeshRenderer(new MeshBuilder().Add(shape).Build())).With(movers);

    public static SceneObject Marker(string name, Vector3 position) => new(name) { Position = position };

    /// <summary>The root of a rig. Every plate among the parts takes targets, in the order in which they stand.</summary>
    public static SceneObject Rig(PoleControl control, params IEnumerable<SceneObject> parts)
    {
        var rig = BareRig(control, parts);
        control.diban = [.. rig.AllBelow<TargetInfo>(includeOff: true).Select(holder => holder.Transform.Parent!.Owner)];
        return rig;
    }

    /// <summary>The root of a rig that collects its plates itself.</summary>
    public static SceneObject BareRig(PoleControl control, params IEnumerable<SceneObject> parts) =>
        new SceneObject("Rig").With(control).Holding(parts);

    /// <summary>The half that the single version of a double rig has switched off.</summary>
    public static SceneObject OnlyIf(this SceneObject part, bool isUsed)
    {
        part.Active = isUsed;
        return part;
    }

    /// <summary>A dish with every kind of target on it, of which the bullseye shows.</summary>
    public static SceneObject Plate(Vector3 position, string name = "Plate", Mesh? dish = null) =>
        new SceneObject(name) { Position = position, Tag = Tags.BaseBoard }.With(new MeshRenderer(dish ?? Dishes.Plain)).Holding(
            new SceneObject("Holder").With(new TargetInfo()).Holding(
                from kind in Enum.GetValues<ETargetType>()
                where kind != ETargetType.Default
                select new SceneObject(kind.ToString()) { Active = kind == ETargetType.圆形标靶 }
                    .With(new MeshRenderer(TargetModels.Of(kind)))));

    /// <summary>Plates pinned in front of a circle, which stay level as it turns.</summary>
    public static IEnumerable<SceneObject> PlatesAround(int count, float radius) => Enumerable.Range(0, count).Select(i =>
        Plate(Machinery.Spoke(i, count, radius) with { Z = -Dishes.PinLength }, dish: Dishes.Pinned).With(Level()));

    /// <summary>A painted disc with plates on its rim.</summary>
    public static SceneObject Disc(string name, Vector3 position, int plates, float radius, Paint colour,
        params ReadOnlySpan<Component> movers) =>
        Part(name, position, disc => disc.Pinwheel(radius, colour), movers).Holding(PlatesAround(plates, radius));

    /// <summary>Arms with a plate at each end.</summary>
    public static SceneObject Windmill(string name, Vector3 position, int plates, float radius, Paint colour,
        params ReadOnlySpan<Component> movers) =>
        Part(name, position, mill => mill.Arms(plates, radius, colour), movers).Holding(PlatesAround(plates, radius));

    /// <summary>A wagon on four tyres.</summary>
    public static SceneObject Wagon(string name, float halfLength, Paint colour, Func<PoleRotate> roll) =>
        Part(name, default, body => body.Wagon(halfLength, colour)).Holding(
            from end in (int[])[-1, 1]
            from side in (int[])[-1, 1]
            select Tyre(new(end * (halfLength - 0.5f), Machinery.TyreRadius, side * (Machinery.WagonHalfWidth + 0.14f)), roll()));

    /// <summary>A wagon whose tyres roll with a mover.</summary>
    public static SceneObject Wagon(string name, float halfLength, Paint colour, PoleMove drive) =>
        Wagon(name, halfLength, colour, () => RollWith(drive, Machinery.TyreRadius));

    public static List<PoleRotate> TyresOf(params IEnumerable<SceneObject> cars) =>
        [.. cars.SelectMany(car => car.AllBelow<PoleRotate>(includeOff: true)).Where(mover => mover.type == ERotateType.LunTai)];

    /// <summary>A plate on a hook. It sways on the hook, and the hook may slide.</summary>
    public static SceneObject HungTarget(bool slides)
    {
        var hanger = new SceneObject("Hanger") { Tag = Tags.MetalPole }.With(new MeshRenderer(Dishes.Hanger));
        var seat = new SceneObject("Seat").Holding(Plate(new(0, -Dishes.Drop, 0), HungPlate));
        var target = new SceneObject("HungTarget").With(Rock(eAxis.z, 11, 2.4f));
        return slides
            ? target.Holding(new SceneObject("Runner").With(new PoleMove { isPlay = false, speed = 4 }).Holding(hanger, seat))
            : target.Holding(hanger, seat);
    }

    /// <summary>Every kind of board on one hook, of which the planks show.</summary>
    public static SceneObject HungBoard() => new SceneObject("HungBoard").With(new DamBoardInfo(), new DamBoradControl()).Holding(
        from kind in Enum.GetValues<EDamBoardType>()
        where kind != EDamBoardType.Default
        let mesh = BoardModels.Of(kind)
        select new SceneObject(kind.ToString()) { Active = kind == EDamBoardType.木板 }
            .With(new MeshRenderer(mesh), new BoxCollider(mesh.Bounds.Size, mesh.Bounds.Centre)));

    // Rigs give a tyre the opposite direction to its car's. In a swing that would roll it backward, so there it is turned round.
    private static SceneObject Tyre(Vector3 position, PoleRotate roll) =>
        new SceneObject("Tyre") { Position = position, Euler = new(0, roll.isSwing ? 180 : 0, 0) }
            .With(new MeshRenderer(Machinery.Tyre), roll);
}
