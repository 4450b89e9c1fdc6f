using Holvane.Game.Battle.Support;

namespace Holvane.Game.Battle.Enemies;

/// <summary>An enemy vessel, afloat or flying: its life from being placed on a line to being put away.</summary>
public sealed partial class TestShip : TestEnemy
{
    private const float PathLength = 800;
    private const float FollowerGap = 30;

    /// <summary>Copies of the kind's table row; the live figures are in <see cref="m_info"/>.</summary>
    public float speed = 100;

    public int hp = 10;
    public int armor = 4;
    public TestShipInfo m_info = new(0, 0, 0, 0);

    public bool isFire;

    /// <summary>The ship has called a follower, and its first pirate raises the smoke signal.</summary>
    public bool isSmoke;

    public bool isFollow;

    /// <summary>The ship belongs to one of the first, gentle levels.</summary>
    public bool newPlayer;

    /// <summary>The parent of the fire effect.</summary>
    [Wired] public Transform trans_Fire = null!;

    /// <summary>The engine's sound.</summary>
    [Wired] public AudioClip shipAudioClip = null!;

    public AudioSource audio = null!;
    public SceneObject gameObject_DetectionArea = null!;
    public SceneObject gameObject_ViewArea = null!;

    /// <summary>The ship's path as it was placed, and the first mine slot on it.</summary>
    public Ray ray;

    public RayHit hit;

    /// <summary>Switched on, with somebody alive on board.</summary>
    public bool IsThreat => Owner.IsActiveInScene && enemyNum > 0;

    private static TestEnemyFactory Factory => TestEnemyFactory.Instance;

    public void InitShipInfo(int hp, int armor, int speed, int enemy, TestEnemyInfo[] crew) =>
        m_info = new(hp, armor, speed, enemy);

    public void InitShipInfo(TestShipInfo info) => m_info = info;

    /// <summary>Counts the ship's path on every mine slot that it crosses.</summary>
    public void EmissionRay()
    {
        ray = new(Transform.Position, Transform.Forward);
        var slots = Cast.RayAll(ray, PathLength, LayerMask.Of(Layers.RayCast));
        hit = slots.FirstOrDefault();
        foreach (var slot in slots)
            TestMineManager.Instance.MinePosSelect(slot.Collider.Owner);
    }

    /// <summary>Prepares a ship that has been placed and given its figures.</summary>
    public override void Init()
    {
        var hub = GameManager.Instance;
        isCaptainDead = isFire = isSmoke = isHit = _lastHit = isDodge = isKeepingDodge = false;
        newPlayer = hub.nowLevel <= TestEnemyManager.LastGentleLevel;
        time_SMonveCount = 0;

        if (m_etype.IsGlider)
            InitHangeGlider();
        else
            EnterLaneRecord();

        var difficulty = hub.CurrentLevel.Difficult;
        if (Factory.random.Next(100) < difficulty || m_etype.IsGlider)
            isHit = isKeepingDodge = true;
        if (!isFollow && m_etype != EEnemyType.ship_05 && !newPlayer && Factory.random.Next(80) < difficulty)
        {
            isSmoke = true;
            CreateFollowShip();
        }

        enemyNum = Math.Min(m_info.EnemyNum, piratePosList.Count);
        Transform.ActivateWithChildren();
        gameObject_DetectionArea.Active = gameObject_ViewArea.Active = true;
        CreatePriate();
    }

    /// <summary>Takes the ship and its crew off the sea. The fracture, effects and score are the caller's business.</summary>
    public override void Dead(DeadReason reason)
    {
        if (reason == DeadReason.shipBroken && enemyNum > 0 && !m_etype.IsGlider && Owner.Active)
            GameManager.Instance.ShipBroken(nowArea);

        // A corpse that has left the deck is back in the pool, and may be somebody else's by now.
        foreach (var pirate in pirateList.FindAll(pirate => pirate.Transform.IsWithin(Transform)))
            pirate.Dead(reason);

        if (reason == DeadReason.shotDead)
            return;
        InitOnFire();
        Factory.PutAway(Owner);
    }

    /// <summary>Sets the ship burning.</summary>
    public void OnFire()
    {
        isFire = true;
        ParticleManager.Instance.PlayParticle(EParticleType.船着火, Transform.Position, trans_Fire);
        ShipSpeedChange(Braking, (int)m_etype.Row.Speed / 2);
    }

    /// <summary>Gives a burning ship's fire back to the pool.</summary>
    public void InitOnFire()
    {
        if (!isFire || trans_Fire.ChildCount == 0)
            return;
        var fire = trans_Fire.Child(0);
        fire.SetActive(false);
        fire.SetParent(ParticleManager.Instance.particlePool);
    }

    public void CreateFollowShip()
    {
        var kind = (EEnemyType)Factory.random.Next((int)EEnemyType.ship_01, (int)EEnemyType.ship_05);
        var follower = Factory.CreateEnemy(kind, Transform.Parent ?? Factory.Transform).Get<TestShip>();
        follower.Transform.LocalPosition -= new Vector3(0, 0, FollowerGap);
        follower.isFollow = true;

        // The leader has not counted its crew yet: this is the number its last life ended with, as good as a coin toss.
        Factory.Launch(follower, new(kind.Row.Hp, kind.Row.Armor, m_info.Speed, enemyNum % 2 + 1));
    }

    protected override void OnCreate()
    {
        gameObject_DetectionArea = Part("DetectionArea");
        gameObject_ViewArea = Part("ViewArea");
        audio = GetOrAdd<AudioSource>();
        audio.Clip = shipAudioClip;

        m_etype = Enum.Parse<EEnemyType>(Owner.Name.Replace(Template.CopySuffix, ""), ignoreCase: true);
        var row = m_etype.Row;
        (speed, hp, armor, period) = (row.Speed, row.Hp, row.Armor, row.Period);
        range = Dice.Float(row.Range / 3, row.Range);
        InitEnemyPos();

        SceneObject Part(string name) => GetChild(name).Owner;
    }

    protected override void OnSwitchOn()
    {
        direction = Dice.Int(0, 2) == 0;

        // A source that comes later on the object is not on yet, and stays silent until it is asked again.
        audio.Play();
        if (!audio.IsPlaying)
            CallLater(0, audio.Play);
    }

    protected override void OnSwitchOff()
    {
        isFollow = false;
        Log.Info("船隐藏");
        foreach (var pirate in pirateList)
            pirate.PirateDead -= OnPirateDead;
        pirateList = [];
    }
}
