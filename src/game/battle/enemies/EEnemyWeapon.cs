namespace Holvane.Game.Battle.Enemies;

/// <summary>A pirate's gun: the index of its model in the gun template, and its row of the table.</summary>
public enum EEnemyWeapon
{
    Null = -1,
    AK47 = 0,
    SMG = 1,
    Pistol = 2,
    Rifle = 3,
    SR = 4,
}
