namespace Holvane.Game.Battle.Enemies;

/// <summary>The base of an enemy that the factory places on a line.</summary>
public class TestEnemy : Component
{
    public EEnemyType m_etype;

    public virtual void Init() { }

    public virtual void Dead(DeadReason reason) { }
}
