using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Guns;

/// <summary>
/// The design of one of the player's guns, at life size in metres. The bore runs along z through the origin, which lies above
/// the trigger. The bolt and the round that gets reloaded are separate, because they move.
/// </summary>
internal abstract class Gun
{
    public const string BoltName = "Bolt";
    public const string RoundName = "Round";

    private readonly Lazy<(Mesh Body, Mesh Bolt, Mesh Round)> meshes;

    protected Gun() => meshes = new(() => (Shape(Body), Shape(Bolt), Shape(Round)));

    /// <summary>Every gun, in the order of the weapon table.</summary>
    public static IReadOnlyList<Gun> All { get; } =
        [new Deckhand(), new Petrel(), new Longshore(), new Marlinspike(), new Squallcaller(), new Nightwatch(),
            new Tidebreaker(), new Thunderkeg()];

    /// <summary>The z of the muzzle.</summary>
    public abstract float Muzzle { get; }

    /// <summary>The back of the sight, where the eye goes.</summary>
    public virtual Vector3 Eyepiece => new(0, GunParts.ScopeHeight, -0.13f);

    /// <summary>Where it is held when lowered, measured from the eye.</summary>
    public virtual Vector3 Hip => new(0.3f, -0.235f, 0.9f);

    /// <summary>Where the right hand closes.</summary>
    public virtual Vector3 Grip => new(0, -0.1f, -0.075f);

    /// <summary>The underside that rests in the left hand.</summary>
    public virtual Vector3 ForeEnd => new(0, -0.05f, 0.3f);

    /// <summary>A dormant model without hands.</summary>
    public SceneObject Build() => new SceneObject("Held").With(new MeshRenderer(meshes.Value.Body)).Holding(
        new SceneObject(BoltName).With(new MeshRenderer(meshes.Value.Bolt)),
        new SceneObject(RoundName).With(new MeshRenderer(meshes.Value.Round)));

    protected abstract void Body(MeshBuilder gun);

    protected virtual void Bolt(MeshBuilder bolt) => bolt.BoltHandle(Chrome, Gunmetal);

    /// <summary>The magazine, or the rocket.</summary>
    protected abstract void Round(MeshBuilder round);

    private static Mesh Shape(Action<MeshBuilder> shape) => new MeshBuilder().Add(shape).Build();
}
