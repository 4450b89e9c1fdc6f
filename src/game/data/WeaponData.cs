namespace Holvane.Game.Data;

/// <summary>One of the player's weapons. The table's last row is the rocket launcher.</summary>
public sealed class WeaponData : DataModel
{
    public int Id { get; set; }

    public string Name { get; set; } = "";

    /// <summary>Bullets per level, before the level's multiplier.</summary>
    public int Bullet { get; set; }

    /// <summary>Damage of a shot, before armour.</summary>
    public int Power { get; set; }

    /// <summary>Price in coins.</summary>
    public int Money { get; set; }

    /// <summary>The scope's field of view in degrees.</summary>
    public float FieldOfView { get; set; }

    public WeaponType Type { get; set; }
}
