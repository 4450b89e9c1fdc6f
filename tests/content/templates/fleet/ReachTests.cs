using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;
using Holvane.Tests.Game.Battle;

namespace Holvane.Tests.Content.Templates.Fleet;

/// <summary>
/// A shot stops only where something is drawn: wherever the gun's line of fire meets a solid collider of a craft, a pirate,
/// a crate or a mine, that thing is drawn within <see cref="Margin"/> of the spot, as the renderer poses it at that moment
/// with the wind in what flutters.
/// </summary>
public sealed class ReachTests
{
    /// <summary>
    /// How far from what is drawn a collider may be met: a tenth of the sway of a sail, and far less than any gap that a
    /// shot could be seen to stop short of.
    /// </summary>
    private const float Margin = 0.05f;

    private const int RaysAcross = 36;
    private const int AimsAtDrawn = 300;

    /// <summary>What lies on the water round a thing, and is drawn, but is no part of it.</summary>
    private static readonly string[] Foam = ["Wash", "BowWave", "Ripple"];

    /// <summary>Moments a fraction of a gust apart, so that cloth is met swaying one way, the other and in between.</summary>
    private static readonly float[] Moments = [0.1f, 0.4f, 0.4f];

    [Fact]
    public void Every_solid_that_a_shot_can_meet_is_drawn_where_the_shot_meets_it()
    {
        using var game = Skirmish.With((EEnemyType.ship_02, 1));
        game.Ships.ForEach(ship => ship.Dead(DeadReason.init));
        var factory = TestEnemyFactory.Instance;
        var line = TestEnemyManager.Instance.List_AllLine[8];
        var kinds = Enum.GetValues<EEnemyType>().Skip(EnemyKinds.PirateCount).ToList();
        var mine = TestMineManager.Instance.list_allMine[0];
        mine.Active = true;
        var eye = game.Hub.Gun.gunCamera.Transform.Position;

        Dictionary<string, float> worst = [];
        foreach (var kind in kinds)
        {
            var craft = factory.CreateEnemy(kind, line).Get<TestShip>();
            factory.Launch(craft, new(hp: 100, armor: 0, speed: 0, enemy: 5));
            craft.Transform.Euler = new(0, 30, 0);
            foreach (var moment in Moments)
            {
                game.Run(moment);
                // What floats in every level is met alongside the first craft.
                foreach (var collider in Shootable(game.World).Where(collider =>
                    collider.FindAbove<TestShip>() is var owner && (owner == craft || (owner is null && kind == kinds[0]))))
                {
                    var name = Kind(collider);
                    worst[name] = MathF.Max(worst.GetValueOrDefault(name), Overreach(collider, eye));
                }
            }

            craft.Dead(DeadReason.init);
        }

        var report = string.Join(", ", worst.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value:0.00}"));
        Assert.True(worst.Count >= kinds.Count + 3, report);
        Assert.True(worst.Values.All(reach => reach <= Margin), report);
    }

    /// <summary>The solid colliders on the layers that the player's bullet meets, but for the sea and the bounds of play.</summary>
    private static List<Collider> Shootable(World world)
    {
        var layers = world.Physics.Layers[Layers.PlayerBullet];
        return [.. world.All<Collider>().ToList().Where(collider =>
            collider is { IsOn: true, IsTrigger: false } && collider.Owner.Layer != Layers.Default
            && layers.Contains(collider.Owner.Layer))];
    }

    private static string Kind(Collider collider) =>
        collider.Find<TestPirate>() is { } pirate ? $"crew of {pirate.Owner.FindAbove<TestShip>()?.m_etype}"
        : collider.Find<TestShip>() is { } ship ? ship.m_etype.ToString()
        : collider.Find<FlotageControl>() is { } crate ? $"crate {crate.eFlotageType}"
        : collider.Owner.Name;

    /// <summary>
    /// The furthest from what is drawn of the collider's thing that rays from the eye meet it: rays on a grid over where it and
    /// its drawing lie, and rays aimed at points of the drawing.
    /// </summary>
    private static float Overreach(Collider collider, Vector3 eye)
    {
        var drawn = Drawn(collider);
        var bounds = drawn.Aggregate(collider.WorldBounds, (around, corner) => around.Including(corner));
        var (centre, radius) = (bounds.Centre, bounds.Size.Length() / 2);
        var ahead = (centre - eye).Normalized;
        var right = Vector3.Cross(ahead, Vector3.UnitY).Normalized;
        var up = Vector3.Cross(right, ahead);

        var random = new Random(1);
        var targets = Enumerable.Range(0, RaysAcross * RaysAcross).Select(i =>
                centre + (right * (i % RaysAcross) + up * (i / RaysAcross)) * (2 * radius / (RaysAcross - 1)) - (right + up) * radius)
            .Concat(Enumerable.Range(0, AimsAtDrawn).Select(_ => PointOn(drawn, random)));

        var most = 0f;
        foreach (var target in targets)
        {
            var ray = new Ray(eye, (target - eye).Normalized);
            var met = Cast.RayAll(ray, 2000, LayerMask.Of(collider.Owner.Layer)).Find(hit => hit.Collider == collider);
            if (met.Collider is not null)
                most = MathF.Max(most, Distance(met.Point, drawn));
        }

        return most;
    }

    /// <summary>
    /// The corners of the triangles drawn of the collider's thing, in threes: a pirate and all that he holds, or a craft, crate
    /// or mine without its crew and the foam about it. Each is posed as the renderer poses it, wind and all.
    /// </summary>
    private static Vector3[] Drawn(Collider collider)
    {
        var pirate = collider.Find<TestPirate>();
        var time = (float)World.Current.Time.Now;
        List<Vector3> corners = [];
        foreach (var renderer in collider.AllBelow<MeshRenderer>())
        {
            if (!renderer.IsOn || renderer.FindAbove<TestPirate>() != pirate || Foam.Contains(renderer.Owner.Name))
                continue;
            ref readonly var toWorld = ref renderer.Transform.WorldMatrix;
            var vertices = renderer.Mesh.Vertices;
            foreach (var index in renderer.Mesh.Indices)
                corners.Add(Vector3.Transform(Wind.Sway(vertices[index], toWorld.M41, time), toWorld));
        }

        return [.. corners];
    }

    private static Vector3 PointOn(Vector3[] corners, Random random)
    {
        var triangle = random.Next(corners.Length / 3) * 3;
        var (u, v) = (MathF.Sqrt(random.NextSingle()), random.NextSingle());
        return corners[triangle] * (1 - u) + corners[triangle + 1] * (u * (1 - v)) + corners[triangle + 2] * (u * v);
    }

    private static float Distance(Vector3 point, Vector3[] corners)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < corners.Length && nearest > 0; i += 3)
            nearest = MathF.Min(nearest, Vector3.Distance(point, Closest(point, corners[i], corners[i + 1], corners[i + 2])));
        return nearest;
    }

    /// <summary>The point of a triangle nearest to another: over the triangle, straight below it, else on its nearest edge.</summary>
    private static Vector3 Closest(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() > 1e-12f)
        {
            var below = point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());
            if (Inside(a, b) && Inside(b, c) && Inside(c, a))
                return below;

            bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, below - from), normal) >= 0;
        }

        return new[] { OnEdge(point, a, b), OnEdge(point, b, c), OnEdge(point, c, a) }.MinBy(near => Vector3.Distance(near, point));
    }

    private static Vector3 OnEdge(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = along.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1) : 0;
        return from + along * share;
    }
}
