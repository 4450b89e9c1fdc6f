/*
 * Turns the planned kind of each line into a standing rig. CreatePoleAndTargets walks the planned
 * lines, uses a line's kind as a position in Kinds and calls the creator found there, which hands
 * a rig class and a kind to Create. The position in Kinds is the kind's number, both here and
 * where ApperLevelDicInit records the first levels, so the table's order must match ECreateType.
 * The plan, the anchors and endLine have to be settled before the rigs are made.
 */
using Holvane.Game.Rigs.Cars;
using Holvane.Game.Rigs.Drones;
using Holvane.Game.Rigs.Hanging;
using Holvane.Game.Rigs.Swings;
using Holvane.Game.Rigs.Throwers;
using static Holvane.Game.Rigs.ECreateType;

namespace Holvane.Game.Rigs;

// Making the rig of each kind. Every creator takes the line on which the rig is to stand.
public sealed partial class TargetManager
{
    /// <summary>By kind: the first level in which a mixed level may draw it, and its creator.</summary>
    private (int FirstLevel, Action<int> Create)[] Kinds =>
    [
        (0, DanglingPoleCreate),
        (100, RoatePoleCreate),
        (20, CarPoleCreate),
        (5, SwingPoleCreate),
        (60, DiscRotateSwingPoleCreate),
        (15, DanglingMovePoleCreate),
        (30, QuadrotorPoleCreate),
        (100, FixedDiscPoleCreate),
        (150, PolytomyMovePoleCreate),
        (130, MoveCastPoleCreate),
        (60, MoveVerticalCastPoleCreate),
        (20, CarSwingPoleCreate),
        (5, DiscRoateMultiiCreate),
        (5, OneCarSwingPoleCreate),
        (3, OneSwingPoleCreate),
        (10, OneDiscRotateSwingPoleCreate),
        (10, SwingDanglingPoleCreate),
        (15, SwingRotatePoleCreate),
        (15, OneSwingTwoPoleCreate),
        (15, SpinAroundPoleCreate),
        (10, SwingRotateAroundPoleCreate),
        (10, PoleRoateMultiCreate),
        (30, VerticalCastPoleCreate),
        (40, CombinationPoleCreate),
        (20, OneDanglingPoleCreate),
        (40, DanglingRotatePoleCreate),
        (25, QuadrotorMultiPoleCreate),
        (50, QuadrotorMutilPolesCreate),
        (30, QuadrotorDiskPolesCreate),
        (80, NewFixedDiscPoleCreate),
        (10, MultiDisksRoateCreate),
        (10, DisksRoatePoleCreate),
    ];

    /// <summary>
    /// The kind passed by a creator picks the template and, where it differs from the class's own
    /// Kind, goes into the rig's plan. Nothing checks that it agrees with the creator's position in
    /// Kinds, so a new kind needs both to be right.
    /// </summary>
    public void DanglingPoleCreate(int _level) => Create<DanglingPoleControl>(_level, 只有悬挂支架);
    public void RoatePoleCreate(int _level) => Create<RotatePoleControl>(_level, 只有旋转支架);
    public void CarPoleCreate(int _level) => Create<CarPoleControl>(_level, 只有车支架);
    public void SwingPoleCreate(int _level) => Create<SwingPoleControl>(_level, 只有摇摆支架);
    public void DiscRotateSwingPoleCreate(int _level) => Create<DiscRoateSwingPoleControl>(_level, 只有圆盘摇摆支架);
    public void DanglingMovePoleCreate(int _level) => Create<DanglingMovePoleControl>(_level, 只有移动支架);
    public void QuadrotorPoleCreate(int _level) => Create<QuadrotorPoleControl>(_level, 只有无人机支架);
    public void FixedDiscPoleCreate(int _level) => Create<FixedDiscPoleControl>(_level, 只有固定圆盘支架);
    public void PolytomyMovePoleCreate(int _level) => Create<PolytomyMovePole>(_level, 只有多分枝移动支架);
    public void MoveCastPoleCreate(int _level) => Create<MoveCastPoleControl>(_level, 只有移动投射支架);
    public void MoveVerticalCastPoleCreate(int _level) => Create<MoveVerticalCastPoleControl>(_level, 只有移动垂直投射支架);
    public void CarSwingPoleCreate(int _level) => Create<CarSwingPoleControl>(_level, 只有车前后摇摆支架);
    public void DiscRoateMultiiCreate(int _level) => Create<DiscRoateMultiControl>(_level, 只有圆盘多旋转支架);
    /// <summary>
    /// Same class as CarSwingPoleCreate, but this is not the class's own Kind, so Create calls
    /// SetLevelInfoType, which drops the second half there and leaves a single car.
    /// </summary>
    public void OneCarSwingPoleCreate(int _level) => Create<CarSwingPoleControl>(_level, 只有单个车前后摇摆支架);
    public void OneSwingPoleCreate(int _level) => Create<SwingPoleControl>(_level, 只有单个摇摆支架);
    public void OneDiscRotateSwingPoleCreate(int _level) => Create<DiscRoateSwingPoleControl>(_level, 只有单个圆盘摇摆支架);
    public void SwingDanglingPoleCreate(int _level) => Create<SwingDanglingPoleControl>(_level, 只有前后摇摆支架);
    public void SwingRotatePoleCreate(int _level) => Create<SwingRotatePoleControl>(_level, 只有原地旋转支架);
    /// <summary>
    /// The third kind built on SwingPoleControl; only the kind passed on tells the three apart.
    /// </summary>
    public void OneSwingTwoPoleCreate(int _level) => Create<SwingPoleControl>(_level, 只有单个双杆摇摆支架);
    public void SpinAroundPoleCreate(int _level) => Create<SpinAroundPoleControl>(_level, 只有双杆原地旋转支架);
    public void SwingRotateAroundPoleCreate(int _level) => Create<SwingRotateAroundPoleControl>(_level, 只有原地摆动支架);
    public void PoleRoateMultiCreate(int _level) => Create<PoleRoateMultiControl>(_level, 只有长杆多旋转支架);
    public void VerticalCastPoleCreate(int _level) => Create<VerticalCastPoleControl>(_level, 只有原地垂直投射支架);
    public void CombinationPoleCreate(int _level) => Create<CombinationPoleControl>(_level, 只有原地组合支架);
    public void OneDanglingPoleCreate(int _level) => Create<OneDanglingPoleControl>(_level, 只有直立支架);
    public void DanglingRotatePoleCreate(int _level) => Create<DanglingRotatePoleControl>(_level, 只有旋转吊挂支架);
    public void QuadrotorMultiPoleCreate(int _level) => Create<QuadrotorMultiPoleControl>(_level, 只有无人机十字支架);
    public void QuadrotorMutilPolesCreate(int _level) => Create<QuadrotorMutilPolesControl>(_level, 只有无人机水平旋转支架);
    public void QuadrotorDiskPolesCreate(int _level) => Create<QuadrotorMutilPolesControl>(_level, 只有无人机圆盘旋转支架);
    public void NewFixedDiscPoleCreate(int _level) => Create<FixedDiscPoleControl>(_level, 只有固定圆盘改良支架);
    public void MultiDisksRoateCreate(int _level) => Create<PoleRoateMultiControl>(_level, 只有双圆盘旋转支架);
    public void DisksRoatePoleCreate(int _level) => Create<DisksRoatePoleControl>(_level, 只有左右圆盘旋转支架);

    /// <summary>The name of a kind's template.</summary>
    public static string TemplateOf(ECreateType kind) => kind switch
    {
        只有悬挂支架 => "支架",
        只有无人机支架 => "无人机靶子",
        _ => kind.ToString()["只有".Length..],
    };

    /// <summary>Stands a rig on a line, without setting it up.</summary>
    public T CreatePole<T>(int _level, string name) where T : PoleControl
    {
        Log.Error($"{name}");
        var rig = PoleControl.Stand<T>(name, polePosList[_level - 1], _level);
        // Known before Init runs, so that the rig's set-up can already depend on it.
        rig.isEndLine = _level == endLine;
        return rig;
    }

    /// <summary>
    /// Each rig is set up before the next is made, since a plate roll looks at the grade that the level has so far.
    /// </summary>
    public void CreatePoleAndTargets()
    {
        // 混合生成 itself is let through, because KindOn then reads each line's own kind.
        if (eCreateType is < 0 or > 混合生成)
        {
            Log.Error("不进行生成");
        }
        else
        {
            // A kind without an entry in Kinds gives a default pair whose Create is null, so its
            // line stays empty and the loop goes on. Setting up a rig must not add lines to this
            // dictionary, since that would break the enumeration.
            foreach (var line in levelInfo.levelDicValue.Keys)
                Kinds.ElementAtOrDefault((int)KindOn(line)).Create?.Invoke(line);
        }

        // Copied after the loop, so that it takes in what the rigs' set-up has added to the
        // amount.
        targetNowNum = targetAmount;
    }

    private void Create<T>(int line, ECreateType kind) where T : PoleControl
    {
        var rig = CreatePole<T>(line, TemplateOf(kind));
        // Skipped for the class's own kind, which OnCreate has already put in the plan. The skip
        // matters: CarSwingPoleControl would lose its second car if this were called for its own
        // kind.
        if (kind != rig.Kind)
            rig.SetLevelInfoType(kind);
        // Comes after the kind is settled, since Init hands the plan on and starts the groups on
        // the parts that the kind leaves.
        rig.Init();
        // Comes last, so that the search covers the rig as its set-up has left it.
        rig.GetAllMetalPole();
    }
}
