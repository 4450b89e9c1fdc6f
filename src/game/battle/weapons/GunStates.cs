namespace Holvane.Game.Battle.Weapons;

/// <summary>The states that a gun's animator must have.</summary>
public static class GunStates
{
    /// <summary>The scope coming up, and then held; also the name of the parameter that raises it.</summary>
    public const string Aim = "Aim";

    /// <summary>The scope going down.</summary>
    public const string Back = "Back";

    public const string AimShoot = "AimShoot";

    /// <summary>The launcher's last shot.</summary>
    public const string Shoot = "Shoot";

    public const string Reload = "Reload";
    public const string OtherReload = "Reload 0";

    /// <summary>Putting the empty gun away.</summary>
    public const string TakeDown = "TakeDown";
}
