namespace Holvane.Game.Battle.Weapons;

/// <summary>The weapons that have a part to play outside the shop, by index.</summary>
public static class WeaponSets
{
    /// <summary>The rifle that the airdrop brings.</summary>
    public const int Airdrop = 1;

    /// <summary>Those that can be borrowed for one battle.</summary>
    public static readonly IReadOnlyList<int> Trial = [1, 2, 3, 4];

    /// <summary>Those offered when the ammunition has run out.</summary>
    public static readonly IReadOnlyList<int> Super = [4, 5, 6];

    /// <summary>The rocket launcher, with which every battle opens: the table's last row.</summary>
    public static int Launcher => DataManager.Instance.list_WeaponData.Count - 1;
}
