namespace Holvane.Game.Battle.Enemies;

/// <summary>A pirate's gun. Its children are the five models, of which it shows another each time it is handed out.</summary>
public sealed class TestWeapon : Component
{
    /// <summary>The tracer's template.</summary>
    [Wired] public SceneObject gameobject_EnemyButllet = null!;

    public int id;
    public EEnemyWeapon nowWeapon;

    /// <summary>The model that is showing.</summary>
    public SceneObject weapon = null!;

    public Transform muzzle = null!;

    /// <summary>The muzzle flash.</summary>
    public ParticleSystem fire = null!;

    /// <summary>The rounds in the magazine, which never run out.</summary>
    public int nowBullent;

    public float nowPrecision;

    /// <summary>Where the latest tracer flies.</summary>
    public Vector3 target;

    private Wait wfs_interval;

    public int Power { get; set; }
    public int Bullet { get; set; }

    /// <summary>Shots per burst.</summary>
    public int Frequency { get; set; }

    /// <summary>The seconds before a burst.</summary>
    public float Interval { get; set; }

    /// <summary>The seconds between a burst's first shot and all its others.</summary>
    public float BulletInterval { get; set; }

    /// <summary>How far the muzzle may tilt, in degrees.</summary>
    public float Precision { get; set; }

    /// <summary>The chance that a shot hits the player.</summary>
    public float Probability { get; set; }

    public void NoWeapon() => nowWeapon = EEnemyWeapon.Null;

    /// <summary>Fires a burst: one shot now, and the rest together a moment later.</summary>
    public void Fire()
    {
        Log.Info("海盗开火");
        wfs_interval = Wait.Seconds(BulletInterval);
        if (Frequency < 1)
            return;

        OnPrecision();
        OnFire();
        for (var shot = 1; shot < Frequency; shot++)
            StartRoutine(FireInterval());
    }

    public IEnumerator<Wait> FireInterval()
    {
        yield return wfs_interval;

        // A panel may have stopped the battle meanwhile.
        if (!GameManager.Instance.isPlaying)
            yield break;
        OnPrecision();
        OnFire();
    }

    /// <summary>Tilts the muzzle a little, in any direction.</summary>
    public void OnPrecision()
    {
        nowPrecision = Dice.Float(0, Precision);
        muzzle.LocalEuler = new(nowPrecision, 0, 0);
        muzzle.Parent!.LocalEuler = new(0, 0, Dice.Int(-180, 180));
    }

    /// <summary>One shot. The dice decide whether it hits; the tracer only shows it.</summary>
    public void OnFire()
    {
        var hub = GameManager.Instance;
        fire.Play();
        if (Dice.Float(0, 1) <= Probability)
        {
            hub.PlayerHp -= Power;
            target = hub.sceneCamera.Transform.Position;
        }
        else
        {
            Miss();
        }

        var tracer = GameObjectPool.Instance.CreateObject(gameobject_EnemyButllet, muzzle.Position,
            Quaternion.Identity).Transform;
        tracer.LookAt(target);
        tracer.SetParent(TestEnemyManager.Instance.Transform);
    }

    /// <summary>Strikes sparks off the player's ship.</summary>
    public void Miss()
    {
        var points = GameManager.Instance.trans_Miss;
        var point = points.Child(Dice.Int(0, points.ChildCount));
        AudioManager.Instance.PlaySound(AudioType.玩家船被击中);
        ParticleManager.Instance.PlayParticle(EParticleType.铁板, point.Position, point);
        target = point.Position;
    }

    protected override void OnSwitchOn()
    {
        id = TestEnemyFactory.Instance.random.Next(Transform.ChildCount);
        nowWeapon = (EEnemyWeapon)id;
        weapon = Transform.Child(id).Owner;
        weapon.Active = true;
        muzzle = weapon.Transform.Child(0).Child(0).Child(0);
        fire = muzzle.GetBelow<ParticleSystem>();

        var row = DataManager.Instance.list_EnemyWeaponnData[id];
        (Bullet, Power, Frequency, Precision) = (row.Bullet, row.Power, row.Frequency, row.Precision);
        (Interval, BulletInterval, Probability) = (row.Interval, row.BulletInterval, row.Probability);
        nowBullent = Bullet;
    }

    protected override void OnSwitchOff()
    {
        weapon.Active = false;
        StopRoutines();
    }
}
