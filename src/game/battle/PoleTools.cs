using Holvane.Game.Battle.Weapons;

namespace Holvane.Game.Battle;

/// <summary>The tool object that the gun, the bonus targets and the pole rigs share.</summary>
public sealed partial class PoleTools
{
    private static readonly PerRun<PoleTools> instance = new(() => new());

    public static PoleTools Instance => instance.Value;

    /// <summary>A random integer with both bounds included.</summary>
    public int Range(int _min, int _max) => Dice.Int(_min, _max + 1);

    /// <summary>Plays the current gun's shot (0), reload (1), cocking (2) or aiming (3), if it has such a sound.</summary>
    public void PlayWeaponFireAudio(float _num)
    {
        var hub = GameManager.Instance;
        var gun = (EWeaponName)hub.Gun.id;

        // The full shot includes the cocking, which after a slow-motion shot must wait until the bullet has landed.
        var suffix = _num switch
        {
            0 when gun.IsBoltAction && !hub.ShowSlowCamera => "_Full",
            1 => WeaponSounds.Reloading,
            2 => WeaponSounds.Cocking,
            3 => "_瞄准",
            _ => "",
        };
        if (gun.Sound(suffix) is { } sound)
            AudioManager.Instance.PlaySound(sound);
    }
}
