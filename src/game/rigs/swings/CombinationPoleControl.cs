using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs.Parts;

namespace Holvane.Game.Rigs.Swings;

/// <summary>A sliding main pole (A) with plates that bob (B) on poles that spin (C).</summary>
public sealed class CombinationPoleControl : PoleControl
{
    [Wired] public PoleMove mainPoleM = null!;
    [Wired] public List<PoleRotate> rotatePoleList = [];
    [Wired] public List<DiBanControl> dibanControl = [];

    public override ECreateType Kind => ECreateType.只有原地组合支架;

    public void FunctionA() => Apply(isA, ref lastA, mainPoleM);

    public void FunctionB()
    {
        if (Changed(isB, ref lastB))
            LogicB(isB);
    }

    public void FunctionC()
    {
        if (Changed(isC, ref lastC))
            LogicC(isC);
    }

    public void LogicA(bool _value) => mainPoleM.isPlay = _value;

    /// <summary>A stop does not call off the plates that are still waiting to start.</summary>
    public void LogicB(bool _value)
    {
        foreach (var plate in dibanControl)
        {
            if (_value)
                StartRoutine(WaitToStartMove(plate));
            else
                plate.StopMove();
        }
    }

    public void LogicC(bool _value) => Play(_value, rotatePoleList);

    public IEnumerator<Wait> WaitToStartMove(DiBanControl _diban) => _diban.StartSoon();

    protected override void Assemble()
    {
        // Switched off, a plate does not start to bob by itself.
        foreach (var plate in dibanControl)
            (plate.DiBan.ismove, plate.Enabled) = (true, false);
    }

    protected override void ClimbLadder(int difficulty)
    {
        if (difficulty == 1)
            SwitchOnB();
        else
            base.ClimbLadder(difficulty);
    }

    protected override void SwitchOnA() => StartEach(out isA, mainPoleM);

    protected override void SwitchOnC() => StartEach(out isC, rotatePoleList);

    protected override void StepGroups()
    {
        FunctionA();
        FunctionB();
        FunctionC();
    }
}
