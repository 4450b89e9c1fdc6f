namespace Holvane.Game.Rigs.Swings;

/// <summary>A rig with parts that slide (A), discs that spin (B) and parts that swing (C).</summary>
public abstract class SwingRig : PoleControl
{
    /// <summary>The direction of the rig as a whole, which only cars make use of.</summary>
    public bool reverseDirection;

    protected bool lastReverseDirection;

    public override void FakeInit()
    {
        base.FakeInit();
        lastReverseDirection = !reverseDirection;
    }

    protected override void Assemble() => reverseDirection = false;

    protected sealed override void StepGroups()
    {
        PoleDiscRotate();
        PoleMove();
        PoleSwingRotate();
    }

    protected abstract void PoleMove();

    protected abstract void PoleDiscRotate();

    protected abstract void PoleSwingRotate();
}
