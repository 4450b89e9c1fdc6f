namespace Holvane.Game.Battle.Weapons;

/// <summary>The stem of each weapon's sound names, by weapon index.</summary>
public enum EWeaponName
{
    SR01 = 0,
    SR05 = 1,
    SR02 = 2,
    SR03 = 3,
    SR06 = 4,
    SR07 = 5,
    SR04 = 6,
    RL01 = 7,
}

public static class WeaponSounds
{
    public const string Reloading = "_换弹";
    public const string Cocking = "_上膛";

    extension(EWeaponName weapon)
    {
        /// <summary>It has to be cocked after every shot.</summary>
        public bool IsBoltAction => weapon is not (EWeaponName.SR06 or EWeaponName.SR07 or EWeaponName.RL01);

        /// <summary>The weapon's sound with a suffix, if there is one.</summary>
        public AudioType? Sound(string suffix) => Enum.TryParse<AudioType>(weapon + suffix, out var sound) ? sound : null;
    }
}
