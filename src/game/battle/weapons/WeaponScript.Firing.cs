using Holvane.Game.Battle.Enemies;
using Holvane.Game.Ui.Hud;

namespace Holvane.Game.Battle.Weapons;

// The shot.
public sealed partial class WeaponScript
{
    private const float BurstInterval = 0.06f;

    /// <summary>The muzzle effect.</summary>
    [Wired] public ParticleSystem fireParticle = null!;

    /// <summary>The bullet's template.</summary>
    [Wired] public SceneObject item_bullet = null!;

    /// <summary>A burst is being fired, which keeps the zoom from returning.</summary>
    public bool isAutoFireing;

    /// <summary>Where the pellets of a spread start, and the bounds of their angles in degrees.</summary>
    public Transform[] shotGunBulletPosList = [];

    public float bulletSpawnPointMinRotation = -2;
    public float bulletSpawnPointMaxRotation = 2;

    // Template values that no rule reads.
    public bool autoFire;
    public int autoFireNum;
    public Transform? bulletSpawnPoint;
    public float bulletForce = 400;

    /// <summary>What was under the crosshair at the latest shot.</summary>
    public Mark? Mark { get; private set; }

    /// <summary>The fire button's shot.</summary>
    public void Fire()
    {
        if (!IsOn || !Hub.isPlaying || Hub.BulletNumber < 1)
            return;
        if (animator.StateName is not (GunStates.Reload or GunStates.Back or GunStates.AimShoot))
            Shoot();
    }

    /// <summary>Fires a burst that costs no ammunition.</summary>
    public IEnumerator<Wait> AutoFire(int Count)
    {
        isAutoFireing = true;
        for (var shot = 0; shot < Count; shot++)
        {
            animator.Play(GunStates.AimShoot);
            fireParticle.Play();
            SendBullet(gunCamera.Transform);
            yield return Wait.Seconds(BurstInterval);
        }

        isAutoFireing = false;
    }

    /// <summary>Fires a spread, one pellet a frame; the first flies straight.</summary>
    public IEnumerator<Wait> ShotGunFire()
    {
        for (var i = 0; i < shotGunBulletPosList.Length; i++)
        {
            if (i > 0)
                shotGunBulletPosList[i].LocalEuler = new(Spread(), Spread(), 0);
            SendBullet(shotGunBulletPosList[i]);
            yield return Wait.NextFrame;
        }

        float Spread() => Dice.Float(bulletSpawnPointMinRotation, bulletSpawnPointMaxRotation);
    }

    private void FireOnRelease(Ray sight)
    {
        var hud = BattlePanel.Current;
        if (weaponType == WeaponType.SR && !Hub.InfinitiAmmo && hud.isTempSpecial)
            hud.tempBulletCount++;
        Shoot(sight);
        if (Hub.ShowSlowCamera)
            hud.btn_CloseGunsight.SetActive(false);
    }

    private void Shoot() => Shoot(gunCamera.Sight);

    /// <summary>Fires along <paramref name="sight"/>, which starts at the gun camera.</summary>
    private void Shoot(Ray sight)
    {
        Hub.ShowSlowCamera = false;
        Hub.bulletMoveDistance = -1;
        Mark = null;
        if (weaponType is WeaponType.SR or WeaponType.RL)
        {
            if (!Hub.InfinitiAmmo)
                Hub.BulletNumber--;
            animator.Play(IsLauncher && Hub.BulletNumber < 1 ? GunStates.Shoot : GunStates.AimShoot);
            fireParticle.Play();
            FindMark(sight);
        }

        // Only now: the bullet reads the hub's flags as it is switched on.
        var turn = gunCamera.Transform.Rotation;
        SendBullet(sight.Origin, sight.Direction == turn * Vector3.UnitZ ? turn : Quaternion.Facing(sight.Direction, turn * Vector3.UnitY));
        Mark?.Collider.Find<TestPirate>()?.CharacterBehavior(EPirateState.躲闪);
    }

    /// <summary>What a shot along a line of sight is meant for: the first pirate on it or, failing one, the first hull.</summary>
    public static bool Sights(in Ray sight, out RayHit hit) =>
        Cast.Ray(sight, Range, LayerMask.Of(Layers.Target), out hit)
        || Cast.Ray(sight, Range, LayerMask.Of(Layers.BaseBoard), out hit);

    /// <summary>Asks for the bullet camera if a pirate or a hull is under the crosshair.</summary>
    private void FindMark(Ray sight)
    {
        if (!Sights(sight, out var hit))
            return;

        // A pirate is sought through hulls, but one of another ship in front of him is what the crosshair is on and what
        // the shot meets: it is the mark, so that a bullet bending after a pirate who sails on does not slip past its edge.
        var ship = hit.Collider.FindAbove<TestShip>();
        if (hit.Collider.Owner.Tag == Tags.Target && Cast.Ray(sight, hit.Distance, LayerMask.Of(Layers.BaseBoard), out var hull)
            && hull.Collider.Find<TestShip>() != ship)
        {
            hit = hull;
        }

        Log.Info($"hit       {hit.Collider}");
        Log.Info($"{hit.Distance}");
        Hub.ShowSlowCamera = true;
        Hub.bulletMoveDistance = hit.Distance;
        Mark = new(hit, sight.Origin);
    }

    private void SendBullet(Transform from) => SendBullet(from.Position, from.Rotation);

    private void SendBullet(Vector3 from, Quaternion facing) =>
        GameObjectPool.Instance.CreateObject(item_bullet, from, facing).Transform.SetParent(Hub.BulletPool);
}
