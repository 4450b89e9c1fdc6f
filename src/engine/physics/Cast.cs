namespace Holvane.Engine.Physics;

/// <summary>
/// Questions about the colliders that are on, as they stand at this moment. Triggers are found too; a ray does not find
/// a collider that it starts in.
/// </summary>
public static class Cast
{
    /// <summary>The nearest hit.</summary>
    public static bool Ray(Ray ray, float length, LayerMask layers, out RayHit hit)
    {
        hit = default;
        foreach (var collider in World.Current.All<Collider>())
        {
            if (Meets(collider, ray, length, layers) is { } nearer)
                (hit, length) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Every hit, the nearest first.</summary>
    /// <param name="into">A list to clear and fill, for a caller that asks every frame.</param>
    public static List<RayHit> RayAll(Ray ray, float length, LayerMask layers, List<RayHit>? into = null)
    {
        (into ??= []).Clear();
        foreach (var collider in World.Current.All<Collider>())
        {
            if (Meets(collider, ray, length, layers) is { } hit)
                into.Add(hit);
        }

        into.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
        return into;
    }

    /// <summary>Every collider that reaches into a sphere, in order of creation.</summary>
    public static List<Collider> Sphere(Vector3 centre, float radius, LayerMask layers)
    {
        var sphere = Convex.Sphere(centre, radius);
        List<Collider> found = [];
        foreach (var collider in World.Current.All<Collider>())
        {
            if (layers.Contains(collider.Owner.Layer) && sphere.Overlaps(collider.Shape))
                found.Add(collider);
        }

        return found;
    }

    private static RayHit? Meets(Collider collider, in Ray ray, float length, LayerMask layers) =>
        layers.Contains(collider.Owner.Layer) && collider.Intersect(ray, length) is { Distance: > 0 } hit ? hit : null;
}
