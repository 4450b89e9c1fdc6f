namespace Holvane.Game.Battle.Enemies;

// The pirates on board.
public sealed partial class TestShip
{
    /// <summary>Its children are the crew positions, in order.</summary>
    [Wired] public Transform trans_EnemyRoot = null!;

    public List<Transform> piratePosList = [];
    public List<TestPirate> pirateList = [];

    /// <summary>The pirates still alive on board. Breaking the hull leaves it as it is, for the score.</summary>
    public int enemyNum;

    /// <summary>The crew is gone, and the hull drifts to a stop.</summary>
    public bool isCaptainDead;

    public void InitEnemyPos() => piratePosList = [.. trans_EnemyRoot.Children];

    /// <summary>Creates the pirates, and arms them once all are there.</summary>
    public void CreatePriate()
    {
        for (var i = 0; i < enemyNum; i++)
        {
            var kind = (EEnemyType)Factory.random.Next(EnemyKinds.PirateCount);
            var pirate = Factory.CreateEnemy(kind, piratePosList[i]).Get<TestPirate>();
            pirate.Transform.ActivateWithChildren();
            pirate.isFly = m_etype.IsGlider;
            pirate.isKuaiTing = m_etype.IsGlider || m_etype == EEnemyType.ship_05;
            pirate.isDriver = i == 0;

            var signals = isSmoke && m_etype != EEnemyType.ship_05 && i == 0;
            var row = kind.Row;
            pirate.InitShipInfo(row.Hp, row.Armor, row.Speed, row.Atk, signals ? EPirateState.举烟 : EPirateState.待机);
            pirateList.Add(pirate);
            TestEnemyManager.Instance.targetAmount++;
        }

        foreach (var pirate in pirateList)
        {
            pirate.CreateWeapon();
            pirate.PirateDead += OnPirateDead;
        }
    }

    /// <summary>One of the crew has been shot.</summary>
    public void OnPirateDead(DeadReason reason)
    {
        enemyNum--;
        foreach (var mate in pirateList)
        {
            if (mate.eState is not (EPirateState.dead or EPirateState.躲闪) && mate.Owner.IsActiveInScene)
                StartleSoon(mate);
        }

        Log.Info($"{Owner.Name}_{m_info.EnemyNum}__{enemyNum}");
        if (enemyNum > 0 || m_etype.IsGlider)
            return;

        OnCaptainDead(DeadReason.shotDead);
        gameObject_DetectionArea.Active = gameObject_ViewArea.Active = false;
        GameManager.Instance.ShipBroken(nowArea);
    }

    public void OnCaptainDead(DeadReason reason) => isCaptainDead |= reason == DeadReason.shotDead;

    private static void StartleSoon(TestPirate mate)
    {
        var life = mate.Life;
        GameManager.Instance.StartWaitToDo(Dice.Float(0.1f, 0.5f), () =>
        {
            if (mate.Life == life && mate.eState is not (EPirateState.dead or EPirateState.吓倒 or EPirateState.躲闪))
                mate.CharacterBehavior(Factory.random.Next(2) == 1 ? EPirateState.躲闪 : EPirateState.吓倒);
        });
    }
}
