namespace Holvane.Game.Rigs;

/// <summary>The working record of the pole-rig level being built.</summary>
public sealed class LevelInfo
{
    public ECreateType eCreateType;

    /// <summary>The difficulty budget that the level started from.</summary>
    public int levelCoefficient;

    /// <summary>The row's farthest line.</summary>
    public int level;

    /// <summary>What the targets laid out so far are worth.</summary>
    public int grade;

    /// <summary>The target slots of each line, numbered from 1.</summary>
    public readonly Dictionary<int, Dictionary<int, DanglingTarget>> currentDataDic = [];

    /// <summary>The difficulty, 0 to 3, of every line that carries a rig, in the order in which the rigs are made.</summary>
    public readonly Dictionary<int, int> levelDicValue = [];

    /// <summary>In a mixed level, the kind on each line; line n is entry n - 1.</summary>
    public readonly List<ECreateType> levelMixedList = [];
}
