namespace Holvane.Game.Data;

/// <summary>One level. Row 0 is a spacer, so a level's number is its position in the table.</summary>
public sealed class LevelData : DataModel
{
    public int Id { get; set; }

    /// <summary>Difficulty: it sets the size of crews and the chance that a ship weaves or brings a follower.</summary>
    public int Difficult { get; set; }

    /// <summary>The lane range.</summary>
    public int LineRange { get; set; }

    /// <summary>The farthest line that may carry a ship or a rig. Crews grow when it is below the last level's.</summary>
    public int LineMax { get; set; }

    /// <summary>The nearest line that may carry a ship or a rig.</summary>
    public int LineMin { get; set; }

    /// <summary>Index of the scene in which the level is played.</summary>
    public int Scene { get; set; }

    /// <summary>Multiplier of every weapon's bullets in this level.</summary>
    public int BulletCount { get; set; }

    /// <summary>The trophy won here: its index plus one, or 0 for none.</summary>
    public int TrophyLevel { get; set; }
}
