using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;
using Holvane.Game.Battle.Weapons;

namespace Holvane.Workbench;

/// <summary>
/// How much of what is drawn of each enemy craft the gun finds. Points are picked on the drawn triangles of a craft and its
/// crew, in proportion to the area that each shows the eye, and the gun's own rays are cast at them. A point is kept only
/// where the craft is what is drawn there: one hidden behind another craft, a reward crate or a mine is picked again, one
/// hidden behind another part of the same craft still shows that craft. Foam is no part of a craft. The colliders play no part in the picking.
/// </summary>
public static class SightCoverage
{
    /// <summary>The objects that carry a craft's foam.</summary>
    private static readonly string[] Foam = ["Wash", "BowWave"];

    private const int TriesPerAim = 50;

    /// <summary>
    /// For each kind present, how many of the aims found the craft aimed at or its crew; and of the aims at a pirate, how
    /// many found him. Aims at the crew alone are spread over what is drawn of the pirates and nothing else, and kept only
    /// where the pirate aimed at is what the eye sees: a point of him hidden behind a mate or his ship is an aim at those.
    /// </summary>
    public static List<(EEnemyType Kind, int Found, int Aims, int CrewFound, int CrewAims)> Measure(
        IReadOnlyList<TestShip> crafts, Vector3 eye, int aimsPerKind = 100, int seed = 1, bool atCrew = false)
    {
        var drawn = crafts.ToDictionary(craft => craft, craft => Triangles(craft));
        var random = new Random(seed);
        List<(EEnemyType, int, int, int, int)> results = [];
        foreach (var kind in crafts.Select(craft => craft.m_etype).Distinct().Order())
        {
            var ofKind = crafts.Where(craft => craft.m_etype == kind).ToList();
            var (found, aims, crewFound, crewAims) = (0, 0, 0, 0);
            for (var aim = 0; aim < aimsPerKind; aim++)
            {
                var craft = ofKind[aim % ofKind.Count];
                if (Pick(drawn, craft, eye, random, atCrew) is not var (point, triangle))
                    continue;
                aims++;
                var isHit = WeaponScript.Sights(new(eye, (point - eye).Normalized), out var hit);
                found += isHit && hit.Collider.FindAbove<TestShip>() == craft ? 1 : 0;
                if (drawn[craft].Crew[triangle] is { } pirate)
                {
                    crewAims++;
                    crewFound += isHit && hit.Collider.Owner == pirate.Owner ? 1 : 0;
                }
            }

            results.Add((kind, found, aims, crewFound, crewAims));
        }

        return results;
    }

    /// <summary>
    /// The drawn triangles of a craft and its crew, in the world and blown by the wind as the renderer blows them, with the bounds of them all and the pirate, if any, that
    /// each triangle is part of.
    /// </summary>
    public static (Vector3[] Corners, Bounds Bounds, TestPirate?[] Crew) Triangles(TestShip craft)
    {
        var (corners, bounds, crew, _) = TrianglesWithParts(craft);
        return (corners, bounds, crew);
    }

    /// <summary>
    /// A point picked as the aims of <see cref="Measure"/> are, where the craft is what is drawn in front: given in the
    /// space of the drawn part that it lies on, so that it moves with the craft as that sails, rocks and turns.
    /// </summary>
    public static (Transform Part, Vector3 Local)? PickSpot(IReadOnlyList<TestShip> crafts, TestShip craft, Vector3 eye,
        Random random)
    {
        var drawn = crafts.ToDictionary(each => each, each => Triangles(each));
        var parts = TrianglesWithParts(craft).Parts;
        if (Pick(drawn, craft, eye, random, atCrew: false) is not var (point, triangle))
            return null;
        return (parts[triangle], parts[triangle].ToLocal(point));
    }

    /// <summary>The craft that is drawn nearest to the eye along a line of sight, with the crafts as they stand now.</summary>
    public static TestShip? SeenAlong(IReadOnlyList<TestShip> crafts, in Ray sight)
    {
        var drawn = crafts.ToDictionary(each => each, each => Triangles(each));
        return Seen(drawn, sight.Origin, sight.At(WeaponScript.Range)).Craft;
    }

    private static (Vector3[] Corners, Bounds Bounds, TestPirate?[] Crew, Transform[] Parts) TrianglesWithParts(TestShip craft)
    {
        (List<Vector3> corners, List<TestPirate?> crew, List<Transform> parts) = ([], [], []);
        var time = (float)World.Current.Time.Now;
        foreach (var renderer in craft.AllBelow<MeshRenderer>())
        {
            if (!renderer.IsOn || Array.IndexOf(Foam, renderer.Owner.Name) >= 0)
                continue;
            var (mesh, pirate) = (renderer.Mesh, renderer.FindAbove<TestPirate>());
            ref readonly var toWorld = ref renderer.Transform.WorldMatrix;
            foreach (var index in mesh.Indices)
                corners.Add(Vector3.Transform(Wind.Sway(mesh.Vertices[index], toWorld.M41, time), toWorld));
            crew.AddRange(Enumerable.Repeat(pirate, mesh.Indices.Length / 3));
            parts.AddRange(Enumerable.Repeat(renderer.Transform, mesh.Indices.Length / 3));
        }

        var bounds = corners.Aggregate(Bounds.Empty, (around, corner) => around.Including(corner));
        return ([.. corners], bounds, [.. crew], [.. parts]);
    }

    /// <summary>A point where the craft, or one of its crew, is drawn, and the triangle that it lies on.</summary>
    private static (Vector3 Point, int Triangle)? Pick(Dictionary<TestShip, (Vector3[] Corners, Bounds Bounds, TestPirate?[] Crew)> drawn,
        TestShip craft, Vector3 eye, Random random, bool atCrew)
    {
        var (corners, crew) = (drawn[craft].Corners, drawn[craft].Crew);
        var weights = new double[corners.Length / 3];
        var total = 0.0;
        for (var i = 0; i < weights.Length; i++)
            weights[i] = total += atCrew && crew[i] is null ? 0 : Shown(corners[i * 3], corners[i * 3 + 1], corners[i * 3 + 2], eye);

        for (var tries = 0; tries < TriesPerAim && total > 0; tries++)
        {
            var chosen = Array.BinarySearch(weights, random.NextDouble() * total);
            var triangle = (chosen < 0 ? ~chosen : chosen) * 3;
            var (u, v) = (MathF.Sqrt(random.NextSingle()), random.NextSingle());
            var point = corners[triangle] * (1 - u) + corners[triangle + 1] * (u * (1 - v)) + corners[triangle + 2] * (u * v);
            var seen = Seen(drawn, eye, point);
            if (seen.Craft == craft && (!atCrew || seen.Pirate == crew[triangle / 3]))
                return (point, triangle / 3);
        }

        return null;
    }

    /// <summary>The area that a triangle shows the eye, on a sphere of unit radius about it; nothing if it faces away.</summary>
    private static double Shown(Vector3 a, Vector3 b, Vector3 c, Vector3 eye)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var toEye = eye - (a + b + c) / 3;
        var facing = Vector3.Dot(normal, toEye);
        return facing <= 0 ? 0 : facing / 2 / MathF.Pow(toEye.Length(), 3);
    }

    /// <summary>
    /// The craft that is drawn nearest to the eye on the way to a point, and its pirate if he is what is drawn there. Nothing
    /// when a reward crate or a mine is drawn nearer: the eye sees that, and a shot takes it.
    /// </summary>
    private static (TestShip? Craft, TestPirate? Pirate) Seen(
        Dictionary<TestShip, (Vector3[] Corners, Bounds Bounds, TestPirate?[] Crew)> drawn, Vector3 eye, Vector3 point)
    {
        var direction = (point - eye).Normalized;
        var (nearest, pirate, distance) = ((TestShip?)null, (TestPirate?)null, Vector3.Distance(eye, point) + 0.01f);
        foreach (var (craft, (corners, bounds, crew)) in drawn)
        {
            if (!Crosses(bounds, eye, direction, distance))
                continue;
            for (var i = 0; i < corners.Length; i += 3)
            {
                if (Meets(eye, direction, corners[i], corners[i + 1], corners[i + 2]) is { } at && at < distance)
                    (nearest, pirate, distance) = (craft, crew[i / 3], at);
            }
        }

        foreach (var (corners, bounds) in Floats())
        {
            if (!Crosses(bounds, eye, direction, distance))
                continue;
            for (var i = 0; i < corners.Length; i += 3)
            {
                if (Meets(eye, direction, corners[i], corners[i + 1], corners[i + 2]) is { } at && at < distance)
                    return (null, null);
            }
        }

        return (nearest, pirate);
    }

    /// <summary>The drawn triangles, in the world and blown by the wind, of each reward crate and mine afloat, with their bounds.</summary>
    private static IEnumerable<(Vector3[] Corners, Bounds Bounds)> Floats()
    {
        IEnumerable<Component> floats = [.. World.Current.All<FlotageControl>(), .. World.Current.All<TestMine>()];
        foreach (var body in floats.Where(each => each.IsOn).SelectMany(each => each.AllBelow<MeshRenderer>()))
        {
            if (!body.IsOn || body.Owner.Name != "Body")
                continue;
            var (mesh, toWorld, time) = (body.Mesh, body.Transform.WorldMatrix, (float)World.Current.Time.Now);
            var corners = new Vector3[mesh.Indices.Length];
            for (var i = 0; i < corners.Length; i++)
                corners[i] = Vector3.Transform(Wind.Sway(mesh.Vertices[mesh.Indices[i]], toWorld.M41, time), toWorld);
            yield return (corners, corners.Aggregate(Bounds.Empty, (around, corner) => around.Including(corner)));
        }
    }

    private static bool Crosses(Bounds bounds, Vector3 origin, Vector3 direction, float length)
    {
        var (near, far) = (0f, length);
        for (var axis = 0; axis < 3; axis++)
        {
            var (o, d, min, max) = (origin[axis], direction[axis], bounds.Min[axis], bounds.Max[axis]);
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < min || o > max)
                    return false;
                continue;
            }

            var (t1, t2) = ((min - o) / d, (max - o) / d);
            (near, far) = (MathF.Max(near, MathF.Min(t1, t2)), MathF.Min(far, MathF.Max(t1, t2)));
            if (near > far)
                return false;
        }

        return true;
    }

    /// <summary>Where a ray meets a triangle from either side.</summary>
    private static float? Meets(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c) =>
        MeshCollider.Hit(origin - a, direction, b - a, c - a, eitherSide: true) is > 0 and var distance ? distance : null;
}
