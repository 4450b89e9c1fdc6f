using Holvane.Game.Battle.Support;
using Holvane.Game.Rigs;
using Holvane.Game.Rigs.Cars;

namespace Holvane.Game.Battle.Enemies;

/// <summary>The level generator: turns a row of the level table into ships on lines, and keeps that layout for replay.</summary>
public sealed partial class TestEnemyManager : MonoSingleton<TestEnemyManager>
{
    /// <summary>Up to this level ships take the nearest lines, sail at half speed and bring no follower.</summary>
    public const int LastGentleLevel = 10;

    /// <summary>The length to which the level table is carried on.</summary>
    public const int LevelCount = 1000;
    private const int EmptyLine = -1;

    /// <summary>The groups of lines.</summary>
    [Wired] public List<Transform> list_abcPos = [];

    /// <summary>Every line; line n is entry n - 1.</summary>
    public readonly List<Transform> list_AllLine = [];

    /// <summary>The ship kind on each line of the current layout, or -1.</summary>
    public readonly List<int> list_allShipPos = [];

    /// <summary>The template name and figures of the ship on each line; both null where there is none.</summary>
    public List<KeyValuePair<string?, TestShipInfo?>> list_allShip = [];

    /// <summary>The level's difficulty.</summary>
    public int levelCoefficient = 1;

    public int linemax = 1;
    public int linemin = 1;
    public int TrophyID;

    /// <summary>The pirates spawned for the level: its goal.</summary>
    public int targetAmount;

    /// <summary>Falls from zero by one for every pirate that a bullet takes.</summary>
    public int targetNowNum;

    /// <summary>The current layout was replayed from the save.</summary>
    public bool isSaved;

    public List<Transform> List_AllLine => list_AllLine;
    public int Level { get; set; }
    public int TargetAmount => targetAmount;
    public int TargetNowNum => targetNowNum;

    /// <summary>Carries the level table on by formula, up to a thousand rows.</summary>
    public void ExpandLevelDataList()
    {
        var levels = DataManager.Instance.list_LevelData;
        for (var i = levels.Count; i < LevelCount; i++)
        {
            levels.Add(new()
            {
                Id = i,
                Difficult = i / 10 + 1,
                LineRange = 1,
                LineMax = 18,
                LineMin = 1,
                Scene = (i - 1) % 3 + 1,
                BulletCount = 1,
            });
        }
    }

    /// <summary>Clears the last level from the sea and lays this one out: ships, crews, mine slots and crates.</summary>
    public void LoadLevel(int level)
    {
        var row = DataManager.Instance.list_LevelData[level];
        (Level, levelCoefficient, linemax, linemin, TrophyID) = (level, row.Difficult, row.LineMax, row.LineMin, row.TrophyLevel);
        Log.Info($"TrophyID{TrophyID}");

        ClearAllTargets();
        targetAmount = targetNowNum = 0;
        PlanLevel();

        // The ships count their paths over the mine slots as they are placed.
        TestMineManager.Instance.InitMinePosDic();
        TestEnemyFactory.Instance.CreateSceneData(list_allShip);
        TestMineManager.Instance.InitAllMine();
        PlaceCrates();
    }

    /// <summary>A trophy that is not pooled, showing only this level's.</summary>
    public SceneObject CreateTrophy() => LevelProps.Trophy(TrophyID);

    /// <summary>An instance of any template at a pose; a pooled one goes among the pooled effects.</summary>
    public SceneObject CreateObject(string path, Vector3 position, Quaternion rotation, bool isPooled) =>
        LevelProps.Instance(path, position, rotation, isPooled);

    /// <summary>Stands a pole rig on a line, without setting it up.</summary>
    public T CreatePole<T>(int level, string name) where T : PoleControl =>
        PoleControl.Stand<T>(name, list_AllLine[level - 1], level);

    /// <summary>Sets a car rig going on a line that the pole-rig builder has planned.</summary>
    public void CarPoleCreate(int level)
    {
        var rig = CreatePole<CarPoleControl>(level, TargetManager.TemplateOf(ECreateType.只有车支架));
        rig.Init();
        rig.GetAllMetalPole();
    }

    public void StartWaitToBroken(int line) => StartRoutine(WaitToBroken(line));

    /// <summary>Only waits: the naval battle keeps no count by line.</summary>
    public IEnumerator<Wait> WaitToBroken(int line)
    {
        yield return Wait.Seconds(0.5f);
    }

    protected override void OnCreate()
    {
        GetOrAdd<ParticleManager>();
        list_AllLine.AddRange(list_abcPos.SelectMany(group => group.Children));
        FillAppearLevels();
    }

    private static void PlaceCrates()
    {
        var crates = FlotageManager.Instance;
        crates.HideAll();
        crates.CreateFloatageManager(0);
        crates.CreateFloatageManager(2);

        var difficulty = GameManager.Instance.CurrentLevel.Difficult;
        if (difficulty / (difficulty + 10f) > 0.5f)
        {
            crates.CreateFloatageManager(1);
            crates.CreateFloatageManager(3);
        }
    }

    private void ClearAllTargets()
    {
        Log.Info("隐藏所有船员");
        World.All<Fracturer>().First?.Clear();
        for (var i = 0; i < list_allShipPos.Count; i++)
        {
            if (list_allShipPos[i] <= 0 || !list_AllLine[i].Owner.IsActiveInScene)
                continue;
            foreach (var ship in list_AllLine[i].AllBelow<TestShip>())
                ship.Dead(DeadReason.init);
        }
    }
}
