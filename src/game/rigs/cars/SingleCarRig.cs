using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Cars;

/// <summary>A rig that is itself a car. The car and its tyres are group A.</summary>
public abstract class SingleCarRig : PoleControl
{
    /// <summary>The direction in which the car drives.</summary>
    public bool reverseDirection = true;

    [Wired] public List<PoleRotate> tyre = [];
    private bool lastReverseDirection = true;
    private PoleMove car = null!;
    private TyreClock tyreClock;

    /// <summary>Runs the tyre clock.</summary>
    public void ChangeLunTai() => tyreClock.Tick(tyre);

    public override void FakeInit()
    {
        base.FakeInit();
        lastReverseDirection = !reverseDirection;
    }

    protected override void Assemble()
    {
        (car, reverseDirection) = (Get<PoleMove>(), false);
        tyreClock = TyreClock.ForWave(car.speed);
    }

    protected override void SwitchOnA() => (isA, reverseDirection) = (true, Coin());

    protected void CarMove()
    {
        var hasTurned = Changed(reverseDirection, ref lastReverseDirection);
        if (!Changed(isA, ref lastA) && !hasTurned)
            return;
        (car.isPlay, car.reverseDirection) = (isA, reverseDirection);
        Play(isA, tyre);
        Steer(!reverseDirection, tyre);
    }
}
