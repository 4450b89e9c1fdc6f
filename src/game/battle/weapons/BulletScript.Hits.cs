using Holvane.Game.Battle.Bonus;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Game.Battle.Weapons;

// What a bullet does to the thing it strikes.
public sealed partial class BulletScript
{
    /// <summary>The radius of a rocket's blast.</summary>
    public float RPGRadius = 30;

    public void OverlapExplode(SceneObject go, float radius) => Wreckage.Blast(go.Transform.Position, radius, Transform.Forward);

    public void Explode(SceneObject go, int number) => Wreckage.Fracture(go, Transform.Forward, number);

    protected override void OnContact(Contact contact)
    {
        var struck = contact.Other;
        if (SparesHull(struck) || SparesCrosser(struck))
            return;
        if (SparesSea(struck))
        {
            sparedSea = struck;
            return;
        }

        WatchImpact(struck);
        if (!destroyOnImpact)
            StartRoutine(DestroyTimer());

        if (isRocket)
        {
            Detonate(isAtBounds: struck.Owner.Tag == Tags.AirWall);
            return;
        }

        switch (struck.Owner.Tag)
        {
            case Tags.Target when struck.Find<TestPirate>() is { } pirate:
                HitPirate(pirate, contact.Point);
                break;
            case Tags.BaseBoard when struck.Find<TestShip>() is { } ship:
                HitHull(ship, contact.Point);
                break;
            case Tags.EasterEggs when struck.FindAbove<EasterEggsInfo>() is { } bonus:
                HitBonus(bonus);
                break;
            case Tags.Floor:
                Splash();
                break;
            case Tags.AirWall:
                SetActive(false);
                break;
        }
    }

    /// <summary>
    /// A hull never hides its own crew: a bullet aimed at a pirate that meets his ship before it reaches him passes through
    /// it, so that the cabin or rail before him, solid where it is drawn, stops no shot that the gun meant for him. A rocket
    /// bursts where it strikes, which sinks his ship all the same.
    /// </summary>
    private bool SparesHull(Collider struck) =>
        !isRocket && mark is { Collider: var aimed } && aimed.Owner.Tag == Tags.Target && struck.Owner.Tag == Tags.BaseBoard
        && struck.Find<TestShip>() is { } ship && aimed.FindAbove<TestShip>() == ship && IsMarkAhead;

    /// <summary>
    /// The hull of another ship never takes a shot meant for a mark beyond it: none lay across the line of sight when the
    /// finger lifted, or it would be the mark. The slow flight lasts long enough for a hull that the crosshair just cleared
    /// to sail or rock into the line, or for the bullet, bending after its mark, to graze it; either would take a shot from
    /// what the scope showed under the crosshair.
    /// </summary>
    private bool SparesCrosser(Collider struck) =>
        mark is { Collider: var aimed } && struck.Owner.Tag == Tags.BaseBoard && struck.Find<TestShip>() is { } ship
        && aimed.FindAbove<TestShip>() != ship && IsMarkAhead;

    /// <summary>
    /// The sea never takes a shot meant for a craft that was drawn above it: the sea is solid at its mean level, so a spot
    /// just over the water line as drawn may lie below that in the trough of a swell, or dip under it while the bullet
    /// flies, and the bullet goes on through the water to it.
    /// </summary>
    private bool SparesSea(Collider struck) =>
        struck.Owner.Tag == Tags.Floor && IsMarkAhead && mark!.Collider.FindAbove<TestShip>() is not null;

    /// <summary>A bullet that has gone under water for its mark, and then missed it, ends in the sea all the same.</summary>
    private void EndUnderSea()
    {
        if (sparedSea is not { } sea || IsMarkAhead)
            return;
        sparedSea = null;
        WatchImpact(sea);
        if (isRocket)
            Detonate(isAtBounds: false);
        else
            Splash();
    }

    private void Splash()
    {
        AudioManager.Instance.PlaySound(AudioType.bullet_impact_water_07);
        ParticleManager.Instance.PlayParticle(EParticleType.子弹打水, Transform.Position, Wreckage.Upward, reuse: true);
        SetActive(false);
    }

    private void Detonate(bool isAtBounds)
    {
        var at = Transform.Position;
        if (isAtBounds)
            Wreckage.ShowExplosion(EParticleType.爆炸, at, pitch: 0.5f);
        else
            Wreckage.ShowExplosion(at.Y < Wreckage.SplashHeight ? EParticleType.水雷水花 : EParticleType.船爆炸, at);

        DetachCamera();
        OverlapExplode(Owner, RPGRadius);
        SetActive(false);
    }

    private void HitPirate(TestPirate pirate, Vector3 point)
    {
        Power = pirate.m_info.TakeHit(Power);
        if (pirate.m_info.Hp < 1)
        {
            pirate.Dead(DeadReason.shotDead);
            Score(1);
        }

        AudioManager.Instance.PlaySound(AudioType.打中敌人, pitch: 1.1f);
        ParticleManager.Instance.PlayParticle(EParticleType.爆浆红, point, Quaternion.Identity, reuse: true);
        if (Power <= 0)
            SetActive(false);
    }

    private void HitHull(TestShip ship, Vector3 point)
    {
        ship.m_info.TakeHit(Power);
        Power = 0;
        if (ship.m_info.Hp < 1)
        {
            Score(ship.enemyNum);
            DetachCamera();
            Wreckage.Destroy(ship, Transform.Forward);
        }
        else
        {
            if (ship.m_etype.Row.Hp / 2 >= ship.m_info.Hp && !ship.isFire)
                ship.OnFire();
            ship.isHit = true;
            AudioManager.Instance.PlaySound(AudioType.打中船);
            ParticleManager.Instance.PlayParticle(EParticleType.铁板, point, Quaternion.Identity, reuse: true);
        }

        SetActive(false);
    }

    private void HitBonus(EasterEggsInfo bonus)
    {
        var spent = Math.Min(Power, bonus.Hp);
        Power -= spent;
        bonus.Hp -= spent;
        if (bonus.Hp > 0)
        {
            bonus.OnHit();
            return;
        }

        bonus.Broken();
        mscore += bonus.grade;
    }

    private void Score(int pirates)
    {
        mscore += pirates;
        TestEnemyManager.Instance.targetNowNum -= pirates;
    }
}
