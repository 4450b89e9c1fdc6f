namespace Holvane.Game.Data;

/// <summary>A trophy and the coins it yields.</summary>
public sealed class TrophyData : DataModel
{
    public int Id { get; set; }

    /// <summary>The budget of seconds that collecting from the trophy uses up.</summary>
    public int Time { get; set; }

    /// <summary>Coins paid per collection.</summary>
    public int Money { get; set; }
}
