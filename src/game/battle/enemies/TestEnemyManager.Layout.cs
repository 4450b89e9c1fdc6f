namespace Holvane.Game.Battle.Enemies;

// Deciding which line carries which ship with how many pirates.
public sealed partial class TestEnemyManager
{
    private const int LastLevel = 10000;
    private const int FirstLevelOffTheNearLines = 4;

    /// <summary>How many levels after the beginner levels a kind first appears; those not listed appear at once.</summary>
    private static readonly Dictionary<EEnemyType, int> Debuts = new()
    {
        [EEnemyType.ship_04] = 10,
        [EEnemyType.ship_10] = 10,
        [EEnemyType.ship_07] = 20,
        [EEnemyType.glider_02] = 20,
        [EEnemyType.ship_11] = 30,
        [EEnemyType.ship_01] = 40,
        [EEnemyType.ship_06] = 50,
        [EEnemyType.glider_01] = 120,
    };

    /// <summary>The levels in which each kind may be chosen.</summary>
    public readonly Dictionary<EEnemyType, (int First, int Last)> appearLevelDic = [];

    public int shipNumMin = 3;
    public int shipNumMax = 3;

    private void FillAppearLevels()
    {
        var beginnerLevels = GameManager.Instance.newPlayerLevel;
        foreach (var kind in Enum.GetValues<EEnemyType>())
        {
            appearLevelDic[kind] = kind is EEnemyType.newPlayer01 or EEnemyType.newPlayer02
                ? (0, beginnerLevels)
                : (beginnerLevels + Debuts.GetValueOrDefault(kind), LastLevel);
        }
    }

    /// <summary>Replays the level's saved layout, or draws one, and describes its ships.</summary>
    private void PlanLevel()
    {
        var layouts = SaveData.Instance.SaveLevelDataDic;
        var record = layouts.GetValueOrDefault(Level);
        if (record is not null && WhyUnusable(record) is { } fault)
        {
            // Replayed, it would spawn nothing, or stop half-way: either way the level would be won without a shot.
            World.Host.ErrorOutput.WriteLine($"The saved layout of level {Level} {fault}; a new one is drawn.");
            record = null;
        }

        isSaved = record is not null;
        if (record is null)
            LevelCoefficientArithmetic(layouts[Level] = record = new());

        list_allShipPos.Clear();
        list_allShipPos.AddRange(record.shipList);
        if (GameManager.Instance.nowLevel <= LastGentleLevel)
            SortAllList();

        // Saved only now, so that a layout never reaches the file without its crews.
        var savedCrews = record.piratetNumList.Count;
        LoadCurrentSceneDataInfo(record);
        if (record.piratetNumList.Count > savedCrews)
            SaveManager.Save();
    }

    /// <summary>What keeps a saved layout from being replayed on these lines; null when it can be.</summary>
    private string? WhyUnusable(LevelSaveInfo record)
    {
        var ships = record.shipList;
        if (ships.Count > list_AllLine.Count)
            return $"has {ships.Count} lines, more than the {list_AllLine.Count} of the sea";
        foreach (var kind in ships)
        {
            if (kind != EmptyLine && (kind < EnemyKinds.PirateCount || !Enum.IsDefined((EEnemyType)kind)))
                return $"names the ship kind {kind}, which does not exist";
        }

        foreach (var crew in record.piratetNumList)
        {
            if (crew < 1)
                return $"gives a ship a crew of {crew}";
        }

        return null;
    }

    /// <summary>Draws a layout into a record.</summary>
    private void LevelCoefficientArithmetic(LevelSaveInfo record)
    {
        if (linemax < linemin)
            (linemax, linemin) = (linemin, linemax);
        if (linemax == linemin)
            linemin = linemax - 1;
        if (levelCoefficient < 1 || linemin < 0)
            return;

        foreach (var mark in FillLineCoefficientData())
            record.shipList.Add(mark == EmptyLine ? EmptyLine : (int)DrawShipKind());
    }

    /// <summary>Marks the lines that carry a ship with 1 and the others with -1.</summary>
    private int[] FillLineCoefficientData()
    {
        var marks = Enumerable.Repeat(EmptyLine, linemax).ToArray();
        if (Level >= FirstLevelOffTheNearLines && linemin <= 1)
            linemin = 3;

        List<int> candidates = [];
        for (var line = linemax; line >= Math.Clamp(linemin, 1, linemax); line--)
            candidates.Add(line);

        ChangeShipNumRange();
        var ships = Dice.Int(shipNumMin, shipNumMax + 1);
        Log.Info($"当前最少生成：{shipNumMin}_最多生成：{shipNumMax}_round{ships}");
        candidates.Shuffle();
        foreach (var line in candidates.Take(ships))
            marks[line - 1] = 1;
        return marks;
    }

    private void ChangeShipNumRange()
    {
        var mostShips = Math.Max(2, list_AllLine.Count);
        shipNumMax = Math.Clamp(Level / 10 + 3 + (Level % 10 >= 5 ? 1 : 0), 2, mostShips);
        shipNumMin = Math.Clamp(Level / 10 + 2, 2, mostShips);
    }

    private EEnemyType DrawShipKind()
    {
        var vesselKinds = TestEnemyFactory.Instance.AllEnemyType.Length - EnemyKinds.PirateCount;
        while (true)
        {
            var kind = (EEnemyType)(Dice.Int(0, vesselKinds) + EnemyKinds.PirateCount);
            if (appearLevelDic[kind].First <= Level && Level <= appearLevelDic[kind].Last)
                return kind;
        }
    }

    /// <summary>Moves the ships up to the first lines, in their order.</summary>
    private void SortAllList()
    {
        var emptyLines = list_allShipPos.RemoveAll(kind => kind < 0);
        list_allShipPos.AddRange(Enumerable.Repeat(EmptyLine, emptyLines));
    }

    /// <summary>Describes each line's ship, drawing into the record every crew count that it lacks.</summary>
    private void LoadCurrentSceneDataInfo(LevelSaveInfo record)
    {
        // A level with fewer lines than the last makes up for it with larger crews.
        var previous = Level >= 2 ? SaveData.Instance.SaveLevelDataDic.GetValueOrDefault(Level - 1) : null;
        var bonus = previous?.shipList.Count > list_allShipPos.Count ? 2 : 0;
        var largestCrew = 2 * levelCoefficient / 3 + bonus;

        list_allShip = [];
        var ships = 0;
        foreach (var entry in list_allShipPos)
        {
            if (entry < 0)
            {
                list_allShip.Add(new(null, null));
                continue;
            }

            if (ships == record.piratetNumList.Count)
            {
                Log.Info($"Difficult : {levelCoefficient}");
                record.piratetNumList.Add(Dice.Int(1, largestCrew + 1));
            }

            var kind = (EEnemyType)entry;
            list_allShip.Add(
                new(kind.ToString(), new(kind.Row.Hp, kind.Row.Armor, kind.Row.Speed, record.piratetNumList[ships++])));
        }
    }
}
