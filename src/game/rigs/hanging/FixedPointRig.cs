using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs.Parts;

namespace Holvane.Game.Rigs.Hanging;

/// <summary>A moving frame (A) with four hanging points of its own, whose targets sway (B). Group C moves nothing.</summary>
public abstract class FixedPointRig : HangingRig
{
    private const int PointCount = 4;

    /// <summary>
    /// The hanging points. The first child of each is its target, the second the board that may take its place.
    /// </summary>
    [Wired] public List<SceneObject> dotList = [];

    /// <summary>The body from which hinged boards hang.</summary>
    [Wired] public RigidBody pole = null!;

    protected abstract PoleRotateAndMoveControl MainMover { get; }

    public override void Init() =>
        Tools.TargetLoadLogic(line, levelInfo, diban, board, SetTargetAction, InitPos, FakeInit, ExtraIsSaved: ExtraIsSaved);

    public override void InitPos() => RollSlots(dotList.Take(PointCount).Select(point => board.Contains(BoardOf(point))));

    public void ExtraIsSaved()
    {
        foreach (var place in AdoptSavedPlan())
            MakeBoardPoint(dotList[place]);
    }

    public void FunctionA() => Apply(isA, ref lastA, MainMover);

    public void FunctionB()
    {
        if (Changed(isB, ref lastB))
            LogicB(isB);
    }

    public void FunctionC() => lastC = isC;

    public void LogicA(bool _value) => MainMover.isPlay = _value;

    /// <summary>Starts or stops the targets' sway, each in a new direction.</summary>
    public void LogicB(bool _value)
    {
        foreach (var sway in diban.Select(plate => plate.FindAbove<PoleRotate>()!))
            (sway.isPlay, sway.reverseDirection) = (_value, Coin());
    }

    public void LogicC(bool _value) { }

    public IEnumerator<Wait> WaitToStartMove(DiBanControl _diban) => _diban.StartSoon();

    protected override void Assemble() => diban.AddRange(dotList.Select(PlateOf));

    protected virtual void MakeBoardPoint(SceneObject point)
    {
        point.Transform.Child(0).SetActive(false);
        BoardOf(point).Active = true;
        board.Add(BoardOf(point));
        diban.Remove(PlateOf(point));
    }

    protected override void SwitchOnA() => StartEach(out isA, MainMover);

    protected override void StepGroups()
    {
        FunctionA();
        FunctionB();
        FunctionC();
    }

    private static SceneObject PlateOf(SceneObject point) => point.Transform.Child(0).Child(1).Child(0).Owner;

    private static SceneObject BoardOf(SceneObject point) => point.Transform.Child(1).Owner;
}
