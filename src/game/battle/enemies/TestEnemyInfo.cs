namespace Holvane.Game.Battle.Enemies;

/// <summary>An enemy's live figures. Each change adds its argument.</summary>
public class TestEnemyInfo(int hp, int armor, float speed) : ICloneable
{
    public int m_hp = hp;
    public int m_armor = armor;
    public float m_speed = speed;

    public int Hp => m_hp;
    public int Armor => m_armor;
    public float Speed => m_speed;

    public void OnHpChange(int change) => m_hp += change;

    public void OnArmorChange(int change) => m_armor += change;

    public void OnSpeedChange(float change) => m_speed += change;

    /// <summary>Takes a hit through the armour, and returns the power that is left over once the hit points are gone.</summary>
    public int TakeHit(int power)
    {
        var passing = 1 - m_armor / (m_armor + 100f);
        var damage = (int)(power * passing);
        var excess = damage - m_hp;
        OnHpChange(-damage);
        return excess < 0 ? 0 : (int)(excess / passing);
    }

    object ICloneable.Clone() => MemberwiseClone();
}

/// <summary>A vessel's figures, with the size of the crew it is meant to carry.</summary>
public sealed class TestShipInfo(int hp, int armor, float speed, int enemy) : TestEnemyInfo(hp, armor, speed)
{
    public int m_enemy = enemy;

    public int EnemyNum => m_enemy;
}

/// <summary>A pirate's figures, with his attack.</summary>
public sealed class TestPirateInfo(int hp, int armor, float speed, int atk) : TestEnemyInfo(hp, armor, speed)
{
    public int m_atk = atk;

    public int Atk => m_atk;
}
