namespace Holvane.Game.Battle.Bonus;

/// <summary>Spawns the bonus targets.</summary>
public sealed class EasterEggsManager
{
    public const string BatPath = GameDefines.PREFAB_DIRECTORY_MODEL + "Bat";
    public const string EnvelopePath = GameDefines.PREFAB_DIRECTORY_MODEL + "信封";
    public const string BalloonPath = GameDefines.PREFAB_DIRECTORY_MODEL + "气球";

    private static readonly PerRun<EasterEggsManager> instance = new(() => new());

    /// <summary>A level is being loaded, and the bonus targets hide.</summary>
    public bool isLoadScene;

    // Loaded when first spawned: every level load comes by here, and should not pay for models that it never shows.
    private SceneObject? _bat;
    private SceneObject? _envelope;
    private SceneObject? _balloon;

    public static EasterEggsManager Instance => instance.Value;

    public BalloonController CreateBalloon(Vector3 _pos) => Create<BalloonController>(ref _balloon, BalloonPath, _pos);

    public EnvelopeController CreateEnvelope(Vector3 _pos) => Create<EnvelopeController>(ref _envelope, EnvelopePath, _pos);

    public BatController CreateBat(Vector3 _pos)
    {
        var bat = Create<BatController>(ref _bat, BatPath, _pos);

        // Sines a quarter turn apart make a circle.
        for (var i = 0; i < bat.flyAroundList.Count; i++)
            bat.flyAroundList[i].pos = i + 1;
        return bat;
    }

    private static T Create<T>(ref SceneObject? template, string path, Vector3 place) where T : EasterEggsInfo
    {
        template ??= AssetManager.LoadTemplate(path);
        var target = GameObjectPool.Instance.CreateObject(template, place, Quaternion.Identity).Get<T>();
        target.Init();
        return target;
    }
}
