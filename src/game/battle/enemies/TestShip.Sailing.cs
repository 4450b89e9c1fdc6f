namespace Holvane.Game.Battle.Enemies;

// How a vessel moves: ahead, weaving, slowing down and, for gliders, descending.
public sealed partial class TestShip
{
    private const float UnitsPerSpeed = 0.05f;
    private const float WeavePerSpeed = 0.025f;
    private const int Braking = -15;
    private const float LowestGlide = 30;

    /// <summary>The sharpness of the weave, and its length in full swings.</summary>
    public float range = 1;

    public float period = 1;

    /// <summary>The side to which a weave begins.</summary>
    public bool direction = true;

    /// <summary>The hull has been hit, which starts a weave.</summary>
    public bool isHit;

    public bool isDodge;
    public bool isKeepingDodge;

    /// <summary>The pose when the weave last began or ended.</summary>
    public Vector3 onChangeStateVect;

    public Vector3 onChangeStateEuler;

    /// <summary>The phase of the weave.</summary>
    public float time_SMonveCount;

    /// <summary>The ship's strip of the lane record; outside the record it is counted nowhere.</summary>
    public int nowArea;

    /// <summary>A tenth of the ship's x at the last look at its strip.</summary>
    public int nowPosX;

    /// <summary>A glider's distance from the player at the start, and the height it has to lose on the way.</summary>
    public float distance;

    public float verticalMove;

    /// <summary>A glider's height at the start.</summary>
    public float startHight;

    private bool _lastHit;

    private float DistanceToPlayer => Vector3.Distance(GameManager.Instance.playerPos.Position, Transform.Position);

    public void ChangeIsDodge(bool isWanted)
    {
        onChangeStateVect = Transform.Position;
        onChangeStateEuler = Transform.Euler;
        isDodge = isWanted || isKeepingDodge;
    }

    public void ChangeIsDodge() => isDodge = isKeepingDodge || !isDodge;

    /// <summary>
    /// Changes the speed by one frame's step towards a bound. A slow ship's speed decays instead of crossing zero.
    /// </summary>
    public void ShipSpeedChange(int acceleratedSpeed, int maxSpeed)
    {
        var isShortOfBound = acceleratedSpeed < 0 ? m_info.Speed > maxSpeed : m_info.Speed < maxSpeed;
        if (isShortOfBound)
            m_info.OnSpeedChange(Clock.Delta * Math.Sign(acceleratedSpeed) * MathF.Min(m_info.Speed, Math.Abs(acceleratedSpeed)));
    }

    public void ShipMove()
    {
        if (isDodge && enemyNum > 0)
            Weave();
        Transform.Position += Transform.Forward * (Clock.Delta * (newPlayer ? 0.5f : 1) * m_info.Speed * UnitsPerSpeed);
        if (!m_etype.IsGlider && enemyNum > 0)
            FollowStrip();
    }

    /// <summary>Lets a glider sink evenly from its starting height to the lowest, which it reaches over the player.</summary>
    public void ShipMoveY()
    {
        if (!isFire && enemyNum > 0)
            Transform.SetLocalPositionY(verticalMove * DistanceToPlayer / distance + LowestGlide);
    }

    /// <summary>Puts a glider in the air.</summary>
    public void InitHangeGlider()
    {
        GetOrAdd<CrashedIntoTheSea>();
        startHight = Factory.random.Next(50, 70);
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalPosition = new(0, startHight, 0);
        distance = DistanceToPlayer;
        verticalMove = startHight - LowestGlide;
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { isPlaying: true, isStop: false })
            return;

        if (isHit != _lastHit && enemyNum > 0)
            ChangeIsDodge(isHit);
        _lastHit = isHit;

        if (isCaptainDead)
            ShipSpeedChange(Braking, 0);
        ShipMove();
        if (m_etype.IsGlider)
            ShipMoveY();
    }

    /// <summary>Steers along a sine curve, which swings the heading up to 45 degrees to either side.</summary>
    private void Weave()
    {
        time_SMonveCount += Clock.Delta * m_info.Speed * WeavePerSpeed;
        var phase = time_SMonveCount * 0.1f * range;
        var turn = MathF.Atan(MathF.Cos(phase - MathF.PI / 2)) * Scalar.RadiansToDegrees;
        Transform.Euler = Transform.Euler with { Y = onChangeStateEuler.Y + (direction ? turn : -turn) };

        if (phase < period * MathF.Tau)
            return;
        time_SMonveCount = 0;
        if (!isKeepingDodge)
            isHit = false;
    }

    private void EnterLaneRecord()
    {
        var x = (int)Transform.Position.X;
        nowPosX = x / 10;
        nowArea = GameManager.Instance.AreaShipsRecord(x);
        if (nowArea == -1)
            Log.Error("Error nowArea = -1");
    }

    private void FollowStrip()
    {
        var x = (int)Transform.Position.X;
        if (x / 10 == nowPosX)
            return;
        nowPosX = x / 10;

        var hub = GameManager.Instance;
        var stripStart = hub.area_startValue + hub.area_interval * nowArea;
        var last = nowArea;
        nowArea += x >= stripStart + hub.area_interval ? 1 : x < stripStart ? -1 : 0;
        if (nowArea == last)
            return;

        if (hub.HasStrip(nowArea))
            hub.ChangeAreaNum(nowArea, last);
        else
            hub.ShipBroken(last);
    }
}
