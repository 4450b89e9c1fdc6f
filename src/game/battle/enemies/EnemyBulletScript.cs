/*
 * Flies a tracer forward from the moment it is switched on, and switches it off, without
 * destroying it, after destroyAfter seconds.
 */
namespace Holvane.Game.Battle.Enemies;

/// <summary>The tracer of a pirate's shot. It does no damage: the gun has already settled that.</summary>
public sealed class EnemyBulletScript : Component
{
    private const float Speed = 8000;

    /// <summary>Its lifetime in seconds.</summary>
    public float destroyAfter;

    public float minDestroyTime;
    public float maxDestroyTime;
    public bool destroyOnImpact;
    public int Power;
    public EEnemyWeapon weapon = EEnemyWeapon.Null;

    /// <summary>
    /// Null is -1, no valid row index, so it skips the lookup and leaves Power unchanged.
    /// </summary>
    public void Init(EEnemyWeapon kind)
    {
        weapon = kind;
        if (kind != EEnemyWeapon.Null)
            Power = DataManager.Instance.list_EnemyWeaponnData[(int)kind].Power;
    }

    public IEnumerator<Wait> DestroyAfter() => Routine.After(destroyAfter, () => SetActive(false));

    public IEnumerator<Wait> DestroyTimer() => Routine.After(Dice.Float(minDestroyTime, maxDestroyTime), () => SetActive(false));

    protected override void OnSwitchOn() => StartRoutine(DestroyAfter());

    protected override void OnPhysicsStep() => Get<RigidBody>().Velocity = Transform.Forward * Speed;

    /// <summary>
    /// Drops a countdown still running, which could otherwise cut short the next flight once
    /// switched on again.
    /// </summary>
    protected override void OnSwitchOff() => StopRoutines();
}
