namespace Holvane.Game.Battle.Enemies;

/// <summary>
/// The five pirates and the fifteen vessels. A kind's name is its template's, and its number its row of the enemy table.
/// </summary>
public enum EEnemyType
{
    enemy_01,
    enemy_02,
    enemy_03,
    enemy_04,
    enemy_05,
    ship_01,
    ship_02,
    ship_03,
    ship_04,

    /// <summary>The speedboat.</summary>
    ship_05,
    ship_06,
    ship_07,

    /// <summary>The hang glider.</summary>
    glider_01,
    ship_08,
    ship_09,
    ship_10,
    ship_11,

    /// <summary>The paraglider.</summary>
    glider_02,

    /// <summary>The first tutorial boat.</summary>
    newPlayer01,

    /// <summary>The second tutorial boat.</summary>
    newPlayer02,
}

public static class EnemyKinds
{
    /// <summary>The kinds below this number are pirates.</summary>
    public const int PirateCount = 5;

    extension(EEnemyType kind)
    {
        public bool IsGlider => kind is EEnemyType.glider_01 or EEnemyType.glider_02;

        public EnemyData Row => DataManager.Instance.list_EnemyData[(int)kind];
    }
}
