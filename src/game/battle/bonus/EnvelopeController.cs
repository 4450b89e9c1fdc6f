using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Battle.Bonus;

/// <summary>An envelope that rises once, sinks past where it began and is gone.</summary>
public sealed class EnvelopeController : EasterEggsInfo
{
    private const int Points = 6;
    private const float RiseSpeed = 20;
    private const float RiseHeight = 4;

    /// <summary>The share of its rise that it sinks below its starting height.</summary>
    private const float LastDepth = 0.9f;

    /// <summary>The mover that raises and lowers it.</summary>
    [Wired] public PoleMove polemoveY = null!;

    private BoxCollider boxcollider = null!;

    public override void Init() => BeginLife(EEasterEggs.Envelope, Points, EParticleType.破碎效果);

    public override void Broken()
    {
        ShowHit(Transform.Position);
        SetActive(false);
        polemoveY.Enabled = false;
    }

    /// <summary>A hit too weak to break it leaves no trace.</summary>
    public override void OnHit() { }

    public override void Pause() => polemoveY.isPlay = false;

    public override void Replay() => polemoveY.isPlay = true;

    protected override void Fly()
    {
        if (MathF.Sin(polemoveY.sinValue) > -LastDepth)
            return;

        polemoveY.SetActive(false);
        polemoveY.Enabled = false;
    }

    protected override void SetSolid(bool isSolid) => boxcollider.IsTrigger = !isSolid;

    protected override void OnCreate()
    {
        base.OnCreate();
        boxcollider = GetBelow<BoxCollider>();
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        InitValue();
    }

    private void InitValue()
    {
        var rise = polemoveY;
        (rise.speed, rise.maxOffset, rise.sinValue) = (RiseSpeed, RiseHeight, 0);
        rise.isPlay = rise.reverseDirection = rise.isCenter = rise.isRepeat = rise.isSmoothness = true;
        rise.InitValue();
        rise.Enabled = true;
    }
}
