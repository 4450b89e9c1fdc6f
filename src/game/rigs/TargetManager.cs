namespace Holvane.Game.Rigs;

/// <summary>
/// Builds the levels of the pole-rig mode: a rig on some of the numbered lines, 1 being the nearest. A level's plan is drawn
/// once and replayed from the save after that.
/// </summary>
public sealed partial class TargetManager : MonoSingleton<TargetManager>
{
    private const float BreakingSeconds = 0.5f;

    public ECreateType eCreateType;

    /// <summary>The level's difficulty budget.</summary>
    public int levelCoefficient = 1;

    public int linemax = 1;
    public int linemin = 1;

    /// <summary>The trophy that the end line may carry, counted from 1; 0 is none.</summary>
    public int TrophyID;

    /// <summary>The plates and boards on each line; line n is entry n - 1.</summary>
    public readonly List<int> targetLineNum = [];

    /// <summary>The targets laid out in the level.</summary>
    public int targetAmount;

    public int targetNowNum;

    /// <summary>The level was rebuilt from a saved plan.</summary>
    public bool isSaved;

    /// <summary>The farthest line that carries a rig; 0 when none does.</summary>
    public int endLine;

    /// <summary>The anchor of each line; line n is entry n - 1.</summary>
    [Wired] public List<Transform> polePosList = [];

    private readonly Dictionary<int, int> levelTrophyDic = [];
    private LevelInfo levelInfo = new();

    /// <summary>The position of the level's row in the level table.</summary>
    public int Level { get; set; }

    public int TargetAmount { get => targetAmount; set => targetAmount = value; }
    public int TargetNowNum { get => targetNowNum; set => targetNowNum = value; }
    public Dictionary<int, int> LevelTrophyDic => levelTrophyDic;
    public LevelInfo LevelInfo => levelInfo;
    public int EndLine => endLine;

    /// <summary>The current level's plan in the save, by line.</summary>
    public Dictionary<int, LevelSaveInfo> LinePlans => SaveData.Instance.SaveLevelDic[Level];

    /// <summary>Takes the last level down and builds this one. A new plan reaches the file with the next save.</summary>
    public void LoadLevel(int level, ECreateType _eCreateType)
    {
        var row = DataManager.Instance.list_LevelData[level];
        (Level, levelCoefficient, linemax, linemin, TrophyID) = (level, row.Difficult, row.LineMax, row.LineMin, row.TrophyLevel);
        Log.Info($"TrophyID{TrophyID}");
        eCreateType = _eCreateType;

        ClearAllTargets();
        Init();
        SetLevel(linemax);
        FakeInit();
        LevelCoefficientArithmetic(levelInfo.levelCoefficient);
        isSaved = LinePlans.Count > 0;
        if (isSaved)
            RestoreLines();
        LoadCurrentSceneDataInfo();
        CreatePoleAndTargets();
    }

    /// <summary>Builds a level; a negative one means the current level.</summary>
    public void OpenCurrentLevel(int _level, ECreateType type) => LoadLevel(_level < 0 ? Level : _level, type);

    /// <summary>Builds a level from a new plan, and saves that; a negative one means the current level.</summary>
    public void RemakeCurrentLevel(int _level, ECreateType type)
    {
        var level = _level < 0 ? Level : _level;
        SaveData.Instance.SaveLevelDic.Remove(level);
        SaveManager.Save();
        LoadLevel(level, type);
        SaveManager.Save();
    }

    public void ClearAllLevel()
    {
        SaveData.Instance.SaveLevelDic.Clear();
        SaveManager.Save();
    }

    public void ClearAllTargets()
    {
        foreach (var rig in polePosList.SelectMany(anchor => anchor.Children))
            rig.Owner.Destroy();
    }

    public void Init()
    {
        levelInfo = new() { levelCoefficient = levelCoefficient, eCreateType = eCreateType };
        levelTrophyDic.Clear();
        targetLineNum.Clear();
        targetAmount = targetNowNum = 0;
        SaveData.Instance.SaveLevelDic.TryAdd(Level, []);
        if (IsMixed)
            ApperLevelDicInit();
    }

    /// <summary>The level's trophy, still to be placed.</summary>
    public SceneObject CreateTrophy() => LevelProps.Trophy(TrophyID);

    /// <param name="temp">Takes the instance from the pool.</param>
    public SceneObject CreateGameObject(string _path, Vector3 position, Quaternion rotation, bool temp) =>
        LevelProps.Instance(_path, position, rotation, temp);

    public void StartWaitToBroken(int line) => StartRoutine(WaitToBroken(line));

    /// <summary>Counts one thing off a line, once it has had time to break.</summary>
    public IEnumerator<Wait> WaitToBroken(int line)
    {
        yield return Wait.Seconds(BreakingSeconds);
        targetLineNum[line - 1]--;
    }

    public void SetTrophy(int _levle, int _trophyID) => levelTrophyDic.Add(_levle, _trophyID);

    public void FakeInit() => SetTrophy(1, 2);

    public void SetLevel(int value) => levelInfo.level = value;

    public int GetLevelGrade() => levelInfo.grade;

    protected override void OnCreate()
    {
        // A copy starts out sharing its template's record.
        levelInfo = new();
        GetOrAdd<ParticleManager>();
    }
}
