namespace Holvane.Game.Data;

/// <summary>The classes of the player's weapons.</summary>
public enum WeaponType
{
    Pistol = 0,
    ShotGun = 1,

    /// <summary>Submachine gun.</summary>
    SMG = 2,

    /// <summary>Sniper rifle.</summary>
    SR = 3,

    /// <summary>Rocket launcher.</summary>
    RL = 4,
}
