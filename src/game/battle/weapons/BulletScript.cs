using Holvane.Game.Ui.Hud;

namespace Holvane.Game.Battle.Weapons;

/// <summary>
/// The player's bullet or rocket: its flight, from the pool and back. It keeps its own weapon and its own slow motion,
/// since another shot or another gun may follow while it is still in the air.
/// </summary>
public sealed partial class BulletScript : Component
{
    private const float UsualSpeed = 2000;

    /// <summary>A slow-motion shot reaches its mark within this much game time.</summary>
    private const float LongestSlowFlight = 0.1f;

    /// <summary>Its lifetime in seconds.</summary>
    public float destroyAfter;

    /// <summary>When false, a bullet that flies on after a contact ends a random while later.</summary>
    public bool destroyOnImpact;

    public float minDestroyTime;
    public float maxDestroyTime;

    /// <summary>The power it still carries.</summary>
    public int Power;

    /// <summary>The points it has collected, which it announces when it ends.</summary>
    public int mscore;

    // Template values that no rule reads.
    public Transform[] bloodImpactPrefabs = [];
    public Transform[] metalImpactPrefabs = [];
    public Transform[] dirtImpactPrefabs = [];
    public Transform[] concreteImpactPrefabs = [];
    public SceneObject[] DestroyableObjects = [];
    public LayerMask layer;

    /// <summary>The lifetime routine of this flight.</summary>
    private Routine? DestroyAfterCoruntine;

    private EWeaponName weapon;
    private bool isRocket;
    private bool isRetired;
    private float speed;
    private Mark? mark;

    /// <summary>The sea, when the bullet has gone under it on its way to its mark.</summary>
    private Collider? sparedSea;

    public Fracturer Fracturer => Wreckage.Fracturer;

    /// <summary>What the shot was aimed at is still there, and still ahead.</summary>
    private bool IsMarkAhead =>
        mark is { Collider.IsOn: true } && Vector3.Dot(mark.Position - Transform.Position, Transform.Forward) > 0;

    private static GameManager Hub => GameManager.Instance;

    public IEnumerator<Wait> DestroyAfter() => Routine.After(destroyAfter, () => SetActive(false));

    public IEnumerator<Wait> DestroyTimer() => Routine.After(Dice.Float(minDestroyTime, maxDestroyTime), () =>
    {
        Log.Info("A spent bullet is put away");
        SetActive(false);
    });

    /// <summary>The battle is over: the flight ends without score or sound, and its camera goes at once.</summary>
    public void Retire()
    {
        isRetired = true;
        SetActive(false);
        RemoveCamera();
    }

    protected override void OnSwitchOn()
    {
        var gun = Hub.Gun;
        (weapon, isRocket, Power) = ((EWeaponName)gun.id, gun.IsLauncher, gun.mData.Power);
        (mscore, isRetired, sparedSea) = (0, false, null);
        isSlowShot = Hub.ShowSlowCamera;
        mark = isSlowShot ? gun.Mark : null;
        speed = isSlowShot ? MathF.Max(UsualSpeed, Hub.bulletMoveDistance / LongestSlowFlight) : UsualSpeed;
        if (isSlowShot)
        {
            MountCamera();

            // At once rather than at the first physics step, which may be frames away: a craft that sailed on at full speed
            // meanwhile could cross the line of fire, or leave it.
            BeginSlowMotion();
        }

        Get<RigidBody>().Velocity = Transform.Forward * speed;
        DestroyAfterCoruntine?.Stop();
        DestroyAfterCoruntine = StartRoutine(DestroyAfter());
    }

    protected override void OnPhysicsStep() => Get<RigidBody>().Velocity = Transform.Forward * speed;

    /// <summary>Bends the flight after the mark, by a hair, so that what was under the crosshair is what gets hit.</summary>
    protected override void OnAfterFrame()
    {
        EndUnderSea();
        if (!holdsTime || mark is not { Collider.IsOn: true }
            || Vector3.Dot(mark.Position - Transform.Position, Transform.Forward) < 1)
            return;
        Transform.LookAt(mark.Position);
        Get<RigidBody>().Velocity = Transform.Forward * speed;
    }

    protected override void OnSwitchOff()
    {
        if (isSlowShot)
            EndSlowShot();
        if (isRetired)
            return;

        var hud = BattlePanel.Current;
        if (hud.isTempSpecial)
            hud.StartRoutine(hud.OnSpecialInTheEndOfNewPlayerLevels());
        Log.Info($"The shot scored {mscore}");
        EventCenter.Broadcast(EventTypeEnum.AddScore, mscore);
    }
}
