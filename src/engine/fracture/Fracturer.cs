namespace Holvane.Engine.Fracture;

/// <summary>
/// Breaks objects into pieces of their own meshes, thrown outward from where this component stands. One serves a whole
/// scene: a caller moves it, sets it and calls <see cref="Break"/>.
/// </summary>
public sealed class Fracturer : Component
{
    public const int UsualFragmentCount = 10;

    // The shares of the throw that go away from the blow, along the force and straight up.
    private const float Outward = 1;
    private const float Onward = 0.3f;
    private const float Upward = 1.3f;

    /// <summary>Radians a second for each unit of force.</summary>
    private const float Tumble = 1.3f;

    public Vector3 ForceDirection = Vector3.UnitZ;

    /// <summary>
    /// How hard the pieces are thrown. It counts relative to the object's size, so a crate and a ship burst alike.
    /// </summary>
    public float Force = 3;

    /// <summary>How far from this component the blow may seem to come, as a share of the object's size.</summary>
    public float Radius = 0.2f;

    /// <summary>How many pieces to aim for; every mesh gives at least one.</summary>
    public int FragmentCount = UsualFragmentCount;

    /// <summary>The height below which pieces slow down and sink.</summary>
    public float WaterLevel;

    private readonly List<Fragment> pool = [];
    private readonly Dictionary<Material, Material> twoSided = [];
    private readonly Random scatter = new(1);

    /// <summary>The middle of the meshes that breaking the object would throw.</summary>
    public static Vector3 CentreOf(SceneObject target) =>
        BoundsOf(target) is { IsEmpty: false } bounds ? bounds.Centre : target.Transform.Position;

    /// <summary>
    /// Throws the pieces of an object, which may already be off, and switches it off once the calling callback has
    /// finished. Animated children, such as a crew, and see-through effects are no part of it.
    /// </summary>
    public void Break(SceneObject target)
    {
        var size = BoundsOf(target).Size.Length();
        foreach (var (source, count) in Share(target, FragmentCount))
        {
            foreach (var piece in MeshSplitter.Split(source.Mesh, count))
                Throw(piece, source, size);
        }

        if (target.Active)
            World.SwitchOffAfterCallback(target);
    }

    /// <summary>Takes every piece out of sight at once.</summary>
    public void Clear()
    {
        foreach (var fragment in pool)
            fragment.SetActive(false);
    }

    /// <summary>Shares the pieces out among an object's meshes, by their size.</summary>
    internal static List<(MeshRenderer Source, int Count)> Share(SceneObject target, int fragmentCount)
    {
        var sources = SourcesOf(target);
        var total = MathF.Max(sources.Sum(Bulk), float.Epsilon);
        return sources.ConvertAll(source => (source, Math.Max(1, (int)MathF.Round(fragmentCount * Bulk(source) / total))));

        static float Bulk(MeshRenderer source) => (source.Mesh.Bounds.Size * source.Transform.WorldScale).LengthSquared();
    }

    protected internal override void OnDestroy()
    {
        foreach (var fragment in pool)
            fragment.Owner.Destroy();
    }

    private static List<MeshRenderer> SourcesOf(SceneObject part, List<MeshRenderer>? found = null)
    {
        found ??= [];
        for (var i = 0; i < part.Components.Count; i++)
        {
            if (part.Components[i] is MeshRenderer
                {
                    Enabled: true, Material.Blend: Blend.Opaque,
                    Mesh.Bounds.IsEmpty: false
                } own)
                found.Add(own);
        }

        for (var i = 0; i < part.Transform.ChildCount; i++)
        {
            if (part.Transform.Child(i) is { Owner.Active: true } child && child.Find<Animator>() is null)
                SourcesOf(child.Owner, found);
        }

        return found;
    }

    private static Bounds BoundsOf(SceneObject target) =>
        SourcesOf(target).Aggregate(Bounds.Empty, (all, source) => all.Including(source.WorldBounds));

    private void Throw(Mesh piece, MeshRenderer source, float size)
    {
        var blow = Transform.Position + AnyDirection() * Radius * size;
        var away = (source.Transform.ToWorld(piece.Bounds.Centre) - blow).Normalized;
        var heading = away * Outward + ForceDirection * Onward;
        heading.Y = MathF.Max(0, heading.Y) + Upward * Between(0.6f, 1.1f);

        // A model may leave out faces that nobody sees until it is in pieces.
        if (!twoSided.TryGetValue(source.Material, out var material))
            twoSided[source.Material] = material = source.Material.TwoSided();

        TakeFragment().Launch(
            piece, material, source, heading * Force * MathF.Sqrt(size), AnyDirection() * Force * Tumble * Between(0.4f, 1),
            size, WaterLevel);
    }

    private Fragment TakeFragment()
    {
        if (pool.Find(static fragment => !fragment.Owner.Active) is { } spare)
            return spare;

        // The pieces are roots, because this component's own object is moved for every blow. Each is a draw call of its
        // own, and a shadow, lost in the blast anyway, would be a second.
        var fresh = World.Add(new SceneObject("Fragment").With(new MeshRenderer { CastsShadow = false }, new Fragment()));
        fresh.SurviveLoads();
        pool.Add(fresh.Get<Fragment>());
        return pool[^1];
    }

    private float Between(float least, float most) => float.Lerp(least, most, scatter.NextSingle());

    private Vector3 AnyDirection() => new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1)).Normalized;
}
