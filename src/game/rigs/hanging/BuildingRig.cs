using Holvane.Game.Battle.Motion;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Hanging;

/// <summary>
/// A rig that makes its own hanging points: one for each slot of its line, evenly spread between two markers on a pole.
/// </summary>
public abstract class BuildingRig : HangingRig
{
    private const int TargetPoint = 1;
    private const int BoardPoint = -1;
    private const float UnloadedMass = 100;

    /// <summary>From this sum of line difficulties on, a level is hard enough to do with fewer boards.</summary>
    private const int HardLevel = 10;

    private const int NumbersWhenEasy = 5;
    private const int NumbersWhenHard = 3;

    /// <summary>The slide of the round pillar.</summary>
    protected PoleMove poleMove = null!;

    /// <summary>The parent of the two markers and of the points between them.</summary>
    protected Transform pole = null!;

    /// <summary>What hangs from each point.</summary>
    private readonly List<int> tempAmountList = [];

    /// <summary>The numbers of the points that carry a board, counted from 1.</summary>
    private List<int>? boradList = [];

    /// <summary>Half the spacing of the points.</summary>
    private float maxOffset;

    protected int SlotCount => Builder.LevelInfo.currentDataDic[line].Count;

    /// <summary>The highest board number that may be drawn. One beyond the points makes boards a little rarer.</summary>
    protected virtual int HighestBoardNumber => SlotCount + 1;

    protected virtual string TargetTemplate => HungTargetTemplate;

    /// <summary>The movers that slide the targets along the pole, and any that carries the pole apart from the pillar.</summary>
    private IEnumerable<PoleMove> TargetSlides => pole.AllBelow<PoleMove>().Where(mover => mover != poleMove);

    /// <summary>The movers that sway the targets.</summary>
    protected IEnumerable<PoleRotate> TargetSways =>
        pole.Children.Select(point => point.FindBelow<PoleRotate>()).OfType<PoleRotate>();

    public override void Init() => Tools.TargetLoadLogic(
        line, levelInfo, diban, board, SetTargetAction, InitPos, FakeInit, MainFunction2, ExtraIsSaved, ExtraNotSaved2);

    /// <summary>The codes have been rolled by now, when the targets were hung.</summary>
    public override void InitPos() { }

    public override void SetTargetAction(int _difficulty) => ClimbLadder(_difficulty);

    /// <summary>Builds and starts the rig without a plan: nothing is rolled and nothing saved.</summary>
    public virtual void MainFunction()
    {
        MainFunction2();
        BoardLogic();
        CreateGameObjects();
    }

    /// <summary>The first step of the set-up, for a new plan and a saved one alike.</summary>
    public void MainFunction2()
    {
        SetDanglingPolePostion();
        InitTemp();
        isStart = true;
    }

    public void ExtraNotSaved2()
    {
        BoardLogic();
        CreateGameObjects();
        RollSlots(tempAmountList.Select(load => load == BoardPoint));
    }

    public void ExtraIsSaved()
    {
        var boardPlaces = AdoptSavedPlan();
        if (MayCarryBoards && boardPlaces.Count > 0)
        {
            boradList = boardPlaces.ConvertAll(place => place + 1);
            GivePoleABody();
        }

        CreateGameObjects();
    }

    /// <summary>Makes the hanging points.</summary>
    public void SetDanglingPolePostion()
    {
        var (start, end) = (pole.Child(0), pole.Children[^1]);
        for (var i = 1; i <= SlotCount; i++)
        {
            var place = Vector3.Lerp(start.Position, end.Position, i / (SlotCount + 1f));
            var point = new SceneObject($"dot{i}") { Position = place }.Transform;
            point.SetParent(pole);
            point.SiblingIndex = end.SiblingIndex;
        }

        maxOffset = MathF.Abs(start.Position.X - pole.Child(1).Position.X) / 2;
    }

    /// <summary>Draws the board numbers.</summary>
    public void CreateBoardt()
    {
        var count = Builder.LevelInfo.levelDicValue.Values.Sum() >= HardLevel ? NumbersWhenHard : NumbersWhenEasy;
        boradList = Tools.AddRandomValue(IsTrophyLine ? Math.Min(count, SlotCount) : count, HighestBoardNumber);
        GivePoleABody();
    }

    /// <summary>Draws the board numbers and strikes two out again, so that some points keep their targets.</summary>
    public void BoardLogic()
    {
        if (!MayCarryBoards)
            return;

        CreateBoardt();
        var count = boradList!.Count;
        if (count <= 2)
        {
            boradList = null;
            return;
        }

        foreach (var number in Tools.AddRandomValue(2, count))
            boradList.Remove(number);
    }

    /// <summary>Hangs a target or a board from every point.</summary>
    public void CreateGameObjects()
    {
        foreach (var slot in Builder.LevelInfo.currentDataDic[line].Keys)
        {
            var point = pole.Child(slot);
            if (boradList?.Contains(slot) == true)
            {
                Hinge(point, pole.Find<RigidBody>()).Mass = UnloadedMass;
                board.Add(Hang(HungBoardTemplate, point));
                tempAmountList.Add(BoardPoint);
            }
            else
            {
                var target = Hang(TargetTemplate, point);
                TuneSway(target);
                diban.Add(Part(HungPlate, target).Owner);
                tempAmountList.Add(TargetPoint);
            }
        }
    }

    protected override void Assemble()
    {
        poleMove = Slider(RoundPillar);
        pole = poleMove.Transform;
    }

    protected override void OnSwitchOn() => isStart = false;

    /// <summary>Prepares the sway of a target that has just been hung.</summary>
    protected virtual void TuneSway(SceneObject target) => target.GetOrAdd<PoleRotate>().reverseDirection = Coin();

    /// <summary>Each target gets a quarter of the spacing to slide in, so that neighbours never meet.</summary>
    protected void StartSlides(out bool group)
    {
        var slides = TargetSlides.Where(slide => slide.Transform != pole).ToList();
        StartEach(out group, slides);
        foreach (var slide in slides)
            (slide.maxOffset, slide.isPlay) = (maxOffset / 2, true);
    }

    protected override void SwitchOnC()
    {
        StartTogether(out isC, TargetSways);
        Play(true, TargetSways);
    }

    protected void TargetMove()
    {
        if (Changed(isB, ref lastB))
            Play(isB, TargetSlides);
    }

    protected void TargetSwing()
    {
        if (Changed(isC, ref lastC))
            Play(isC, TargetSways);
    }

    private static SceneObject Hang(string template, Transform point)
    {
        var load = LevelProps.Model(template, point);
        load.Transform.LocalPosition = load.Transform.LocalEuler = Vector3.Zero;
        load.Active = true;
        return load;
    }

    private void GivePoleABody()
    {
        if (pole.Find<RigidBody>() is null)
            pole.Owner.Add(new RigidBody { IsKinematic = true, UsesGravity = false });
    }
}
