/*
 * Turns a ring and decides which of its plates bob. The SwitchOn methods only set flags;
 * StepGroups compares them with their last values and, on a change, calls SimpleMove or AllMove,
 * which start each chosen plate through a delayed routine.
 */
using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs.Parts;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Swings;

/// <summary>A turning ring (A) whose plates bob (B): some of them while C is on, otherwise all.</summary>
public sealed class RotatePoleControl : PoleControl
{
    [Wired] public List<DiBanControl> dibanList = [];

    /// <summary>The parent of the plates.</summary>
    private Transform m_trans = null!;

    /// <summary>The octagonal ring.</summary>
    private PoleRotate poleBaJiao = null!;

    public override ECreateType Kind => ECreateType.只有旋转支架;

    public override void InitPos() => levelInfo.PoleActionList = Tools.AppearTargetType(line, diban, true);

    protected override void Assemble()
    {
        (m_trans, poleBaJiao, lastC) = (Part(PlateRoot), Turner(OctagonalRing), !isC);
        diban.AddRange(dibanList.Select(plate => plate.Owner));
    }

    /// <summary>
    /// Above difficulty 2 the second step is SwitchOnC, which turns isC off, so every plate bobs.
    /// </summary>
    protected override void ClimbLadder(int difficulty) => Climb(difficulty, SwitchOnA, difficulty > 2 ? SwitchOnC : SwitchOnB);

    /// <summary>
    /// Setting lastC to the opposite of isC makes the next StepGroups see a change and choose the
    /// plates anew.
    /// </summary>
    protected override void SwitchOnB() => (isB, isC, lastC) = (true, true, false);

    protected override void SwitchOnC() => (isB, isC, lastC) = (true, false, true);

    protected override void StepGroups()
    {
        poleBaJiao.isPlay = isA;
        // Read before the branches so that lastB follows isB even while it is off; switching B
        // back on then counts as a change and restarts the plates.
        var hasChanged = Changed(isB, ref lastB);
        if (!isB)
        {
            foreach (var plate in dibanList)
                plate.DiBan.ismove = false;
        }
        else if (Changed(isC, ref lastC) || hasChanged)
        {
            if (isC)
                SimpleMove();
            else
                AllMove();
        }
    }

    protected override void OnSwitchOff()
    {
        foreach (var plate in m_trans.Children)
            plate.SetActive(true);
        // Calls off plates still waiting in WaitToStartMove, which would otherwise start after the
        // switch-off.
        StopRoutines();
    }

    private static IEnumerator<Wait> WaitToStartMove(DiBanControl _diban)
    {
        // The delay spreads the starts: 1.5 to 3 seconds after a long draw, otherwise up to 1.5.
        yield return Wait.Seconds(DiBanControl.DrawsLongWait() ? Dice.Float(1.5f, 3) : Dice.Float(0, 1.5f));
        _diban.StartMove();
    }

    /// <summary>Tosses for each plate that is showing whether it bobs.</summary>
    private void SimpleMove()
    {
        // Hidden plates are skipped and keep their earlier ismove.
        foreach (var plate in dibanList.Where(plate => plate.Owner.IsActiveInScene))
            Bob(plate, !Coin());
    }

    private void AllMove()
    {
        foreach (var plate in dibanList)
            Bob(plate, true);
    }

    private void Bob(DiBanControl plate, bool moves)
    {
        plate.DiBan.ismove = moves;
        if (moves)
            StartRoutine(WaitToStartMove(plate));
    }
}
