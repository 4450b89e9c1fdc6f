using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Battle.Bonus;

/// <summary>A bat that circles a point in a widening orbit. The radii are local: the template's scale sets the size.</summary>
public sealed class BatController : EasterEggsInfo
{
    public const float LifeSeconds = 20;

    private const int Points = 5;
    private const float FirstRadius = 0.01f;
    private const float FullRadius = 0.375f;

    /// <summary>The level sine movers on the body, which together make the orbit.</summary>
    public List<PoleMove> flyAroundList = [];

    /// <summary>The seconds over which the orbit widens.</summary>
    public float durationTime = 1;

    /// <summary>The point that it circles.</summary>
    [Wired] public Transform trans_target = null!;

    /// <summary>The body.</summary>
    [Wired] private Transform trans_Bat = null!;

    /// <summary>How much the orbit widens in a frame.</summary>
    private float offsetLerp;

    /// <summary>The seconds of widening that are left.</summary>
    private float _durtionTime;

    private SphereCollider transCollider = null!;
    private List<PoleMove> movers = [];

    public Transform Body
    {
        get => trans_Bat;
        init => trans_Bat = value;
    }

    public override void Init()
    {
        BeginLife(EEasterEggs.Bat, Points, EParticleType.蝙蝠死亡);
        deadTime = LifeSeconds;
        trans_Bat.LocalPosition = Vector3.Zero;
        StartMovers(movers);
    }

    public override void Broken()
    {
        ShowHit(trans_Bat.Position);
        EndLife(movers);
    }

    public override void OnHit() => ShowHit(trans_Bat.Position);

    public override void Pause() => SetFlying(false);

    public override void Replay() => SetFlying(true);

    protected override void Fly()
    {
        if (time > deadTime)
            EndLife(movers);

        if (_durtionTime >= 0)
        {
            _durtionTime -= Clock.Delta;
            foreach (var mover in flyAroundList)
                mover.maxOffset += offsetLerp;
        }

        var outward = (trans_Bat.Position - trans_target.Position) with { Y = 0 };
        trans_Bat.LookAt(trans_Bat.Position + Vector3.Cross(outward, Vector3.Up));
    }

    protected override void SetSolid(bool isSolid) => transCollider.IsTrigger = !isSolid;

    protected override void OnCreate()
    {
        base.OnCreate();
        transCollider = GetBelow<SphereCollider>();
        movers = AllBelow<PoleMove>(includeOff: true);
        flyAroundList = movers.FindAll(mover =>
            mover.Transform == trans_Bat && mover is { axis: not eAxis.y, isSmoothness: true });
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        _durtionTime = durationTime;
        offsetLerp = (FullRadius - FirstRadius) / durationTime * Clock.Delta;
        foreach (var mover in flyAroundList)
            mover.maxOffset = FirstRadius;
    }

    private void SetFlying(bool isFlying)
    {
        SetPlaying(flyAroundList, isFlying);
        Get<PoleMove>().isPlay = isFlying;
    }
}
