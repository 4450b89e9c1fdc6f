namespace Holvane.Game.Core;

/// <summary>The layers that decide what a ray finds, what touches what and what a camera sees.</summary>
public static class Layers
{
    /// <summary>Scenery, the sea's collider and the bounds.</summary>
    public const int Default = 0;

    /// <summary>What stops the simple projectile.</summary>
    public const int Obstacle = 8;

    /// <summary>Pirates.</summary>
    public const int Target = 9;

    /// <summary>Hulls.</summary>
    public const int BaseBoard = 10;

    public const int PlayerBullet = 11;

    /// <summary>The volumes on which the scope rises.</summary>
    public const int ViewArea = 12;

    /// <summary>The volume by which a ship trips the warning line.</summary>
    public const int Detection = 13;

    /// <summary>The detectors of the mine slots, which count the ships' paths.</summary>
    public const int RayCast = 14;

    /// <summary>Reward crates.</summary>
    public const int Flotage = 15;

    public const int Mine = 16;
    public const int EnemyBullet = 17;
    public const int WarningLine = 18;

    /// <summary>Bonus targets.</summary>
    public const int EasterEggs = 19;

    /// <summary>The gun in the player's hands, drawn by a camera of its own.</summary>
    public const int FirstPerson = 20;

    /// <summary>Models that only the interface's preview cameras see.</summary>
    public const int Preview = 21;

    /// <summary>What a camera that looks at the sea draws.</summary>
    public static readonly LayerMask Outdoors = LayerMask.All.Without(FirstPerson, Preview);
}
