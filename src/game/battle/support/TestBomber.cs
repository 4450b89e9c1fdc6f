namespace Holvane.Game.Battle.Support;

/// <summary>The air strike's aircraft. Each time it is switched on it makes one run down the strip with the most ships.</summary>
public sealed class TestBomber : Component
{
    /// <summary>The name of its template.</summary>
    public const string TemplateName = "轰炸机";

    private const float Altitude = 60;
    private const float StartZ = 200;
    private const float EndZ = -1500;

    /// <summary>Twice its speed in units a second.</summary>
    public int speed = 600;

    /// <summary>The mounts.</summary>
    [Wired] public Transform[] missilesPos = [];

    /// <summary>The missile's template.</summary>
    [Wired] public SceneObject missiles = null!;

    public TestBomberMissiles[] missilesArray = [];
    public bool fire;

    /// <summary>The z beyond which it releases: that of the player.</summary>
    public float fireStart;

    /// <summary>The next missile to release.</summary>
    public int index;

    public float intervalTime = 0.2f;

    /// <summary>The seconds until the next release.</summary>
    public float nowTime;

    public void Init()
    {
        index = 0;
        fire = false;

        var hub = GameManager.Instance;
        var (target, most) = (hub.area_endValue, 0);
        foreach (var (key, ships) in hub.dic_AreaShipsRecord)
        {
            if (ships >= most)
                (target, most) = (key, ships);
        }

        Transform.Position = new(target + hub.area_interval / 2, Altitude, StartZ);
    }

    protected override void OnCreate() => missilesArray = new TestBomberMissiles[missilesPos.Length];

    protected override void OnFirstRun() => fireStart = GameManager.Instance.sceneCamera.Transform.Position.Z;

    protected override void OnSwitchOn()
    {
        AudioManager.Instance.PlaySound(AudioType.飞机飞过);
        for (var i = 0; i < missilesPos.Length; i++)
        {
            var missile = GameObjectPool.Instance.CreateObject(missiles, missilesPos[i], normalized: false);
            missile.Transform.LocalPosition = Vector3.Zero;
            missilesArray[i] = missile.Get<TestBomberMissiles>();
            missilesArray[i].Reset();
        }

        Init();
    }

    protected override void OnFrame()
    {
        if (!GameManager.Instance.isPlaying)
            return;

        if (Transform.Position.Z < fireStart && index < missilesArray.Length && (nowTime -= Clock.Delta) <= 0)
        {
            nowTime = intervalTime;
            missilesArray[index++].StartFly();
        }

        Transform.Position -= Vector3.Forward * (speed * Clock.Delta / 2);
        if (Transform.Position.Z < EndZ)
            SetActive(false);
    }
}
