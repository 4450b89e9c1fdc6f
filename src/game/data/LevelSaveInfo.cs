using Holvane.Game.Rigs;

namespace Holvane.Game.Data;

/// <summary>A layout kept for replay: a whole naval level, or one line of a pole-rig level.</summary>
public sealed class LevelSaveInfo
{
    public int difficulty;

    /// <summary>The number of target slots on a rig's line.</summary>
    public int TargetNum;

    /// <summary>The kind of rig on the line.</summary>
    public ECreateType etype;

    /// <summary>The slot code of each of the rig's plates.</summary>
    public List<int> PoleActionList = [];

    /// <summary>The kind of ship on each line, or -1 where there is none.</summary>
    public List<int> shipList = [];

    /// <summary>The number of pirates on each ship, in line order.</summary>
    public List<int> piratetNumList = [];
}
