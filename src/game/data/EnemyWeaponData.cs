namespace Holvane.Game.Data;

/// <summary>One of the pirates' guns, at the position of its model.</summary>
public sealed class EnemyWeaponData : DataModel
{
    public int Id { get; set; }

    public string Name { get; set; } = "";

    /// <summary>Rounds in the magazine.</summary>
    public int Bullet { get; set; }

    /// <summary>Damage of a hit.</summary>
    public int Power { get; set; }

    /// <summary>Shots per burst.</summary>
    public int Frequency { get; set; }

    /// <summary>The most that the muzzle strays, in degrees.</summary>
    public float Precision { get; set; }

    /// <summary>Seconds between bursts.</summary>
    public float Interval { get; set; }

    /// <summary>Seconds between the first shot of a burst and the rest.</summary>
    public float BulletInterval { get; set; }

    /// <summary>Chance that a shot hits the player.</summary>
    public float Probability { get; set; }
}
