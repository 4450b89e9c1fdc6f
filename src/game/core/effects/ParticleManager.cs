namespace Holvane.Game.Core.Effects;

/// <summary>Plays the effects. A pooled one returns to the pool by itself when it has played out.</summary>
public sealed class ParticleManager : MonoSingleton<ParticleManager>
{
    private static readonly Dictionary<EParticleType, string> Paths =
        Enum.GetValues<EParticleType>().ToDictionary(type => type, PathOf);

    /// <summary>The parent of pooled effects that belong to nothing else.</summary>
    public Transform particlePool = null!;

    public readonly List<ParticleSystem> effects = [];

    /// <summary>A list of effects to clear; it stays empty.</summary>
    public readonly List<ParticleSystem> cleatList = [];
    public readonly Dictionary<EParticleType, ParticleSystem> particleDic = [];

    /// <summary>The effect that was started last.</summary>
    public ParticleSystem? playingParticle;

    public static string PathOf(EParticleType type) => "Prefabs/Particle/" + type;

    /// <summary>Plays a pooled effect at a parent's origin, where it stays as the parent moves.</summary>
    public SceneObject PlayParticle(EParticleType etype, Vector3 particlePos, Transform parent)
    {
        var effect = GameObjectPool.Instance.CreateObject(TemplateOf(etype), particlePos, Quaternion.Identity);
        effect.Transform.SetParent(parent);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.Transform.LocalRotation = Quaternion.Identity;
        return Play(effect);
    }

    /// <summary>Plays an effect at a pose in the world.</summary>
    /// <param name="reuse">Takes it from the pool, instead of making one without a parent.</param>
    public SceneObject PlayParticle(EParticleType etype, Vector3 particlePos, Quaternion qua, bool reuse)
    {
        Log.Info($"{qua}");
        var template = TemplateOf(etype);
        if (!reuse)
            return Play(template.Instantiate(particlePos, qua));

        var effect = GameObjectPool.Instance.CreateObject(template, particlePos, qua);
        effect.Transform.SetParent(particlePool);
        return Play(effect);
    }

    public void HideAllChildren()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).SetActive(false);
    }

    /// <summary>Nothing needs loading ahead: a template is built when it is first played.</summary>
    public void LoadAllParticle(string[] allname) { }

    protected override void OnCreate() => particlePool = GameManager.Instance.FindChild("ParticlePool") ?? Transform;

    private static SceneObject TemplateOf(EParticleType type) =>
        AssetManager.LoadTemplate(Paths.GetValueOrDefault(type) ?? PathOf(type));

    private SceneObject Play(SceneObject effect)
    {
        effect.GetOrAdd<RecyclePool>();
        playingParticle = effect.Get<ParticleSystem>();
        playingParticle.Play();
        return effect;
    }
}
