namespace Holvane.Game.Data;

/// <summary>One kind of pirate or vessel, at the position of its enemy type's number.</summary>
public sealed class EnemyData : DataModel
{
    public int Id { get; set; }

    public string Name { get; set; } = "";

    public int Hp { get; set; }

    /// <summary>Takes the share armour / (armour + 100) off every hit.</summary>
    public int Armor { get; set; }

    /// <summary>Sailing speed, in twentieths of a unit a second.</summary>
    public float Speed { get; set; }

    /// <summary>Attack of the crew.</summary>
    public int Atk { get; set; }

    /// <summary>Sharpness of the dodging turns: the higher, the tighter the weave.</summary>
    public float Range { get; set; }

    /// <summary>Length of one dodge, in full weaves.</summary>
    public float Period { get; set; }
}
