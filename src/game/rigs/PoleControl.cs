using Holvane.Game.Battle;
using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs;

/// <summary>
/// A pole rig: a machine that carries targets on plates. Its moving parts fall into three groups, A, B and C, which a ladder
/// switches on by the line's difficulty and a pause of the hub holds still. A kind of rig states its parts, its groups and,
/// where it departs from the usual one, its ladder.
/// </summary>
public abstract partial class PoleControl : Component
{
    public bool isEndLine;
    public int grade;
    public int hp = 3;

    /// <summary>Until this is set the rig leaves its groups alone.</summary>
    public bool isStart;

    /// <summary>The switches of the three groups.</summary>
    public bool isA, isB, isC;

    /// <summary>The plates that take slot codes.</summary>
    public List<SceneObject> diban = [];

    /// <summary>Movers outside the groups that a pause holds too.</summary>
    public List<PoleRotateAndMoveControl> extraPauseList = [];

    /// <summary>The parts that have been made breakable.</summary>
    public readonly List<SceneObject> allExplodable = [];

    protected int line;
    protected bool isSaved;

    /// <summary>What each group's movers were last told.</summary>
    protected bool lastA, lastB, lastC;

    protected bool lastPause;

    /// <summary>The plan of the rig's line.</summary>
    protected LevelSaveInfo levelInfo = null!;

    private readonly List<bool> extraPauseStateList = [];

    /// <summary>The switches as a pause found them.</summary>
    private bool tempA, tempB, tempC;

    public int Line => line;

    /// <summary>The kind that the class stands for, unless the builder names another.</summary>
    public abstract ECreateType Kind { get; }

    protected static PoleTools Tools => PoleTools.Instance;
    protected static TargetManager Builder => TargetManager.Instance;

    /// <summary>The difficulty that the builder has given the line.</summary>
    protected int LineDifficulty => Builder.LevelInfo.levelDicValue[line];

    public void SetLevel(int _level) => line = _level;

    public virtual void SetLevelInfoType(ECreateType _eType) => levelInfo.etype = _eType;

    /// <summary>Replays the line's plan, or rolls one, and sets the rig going.</summary>
    public virtual void Init() => Tools.TargetLoadLogic(line, levelInfo, diban, null, SetTargetAction, InitPos, FakeInit);

    /// <summary>Rolls the line's slot codes.</summary>
    public virtual void InitPos() => levelInfo.PoleActionList = Tools.AppearTargetType(line, diban, false);

    public virtual void SetTargetAction(int _difficulty)
    {
        ClimbLadder(_difficulty);
        InitTemp();
        isStart = true;
    }

    /// <summary>Makes every group look changed, so that the first frame also stops those that the ladder left off.</summary>
    public virtual void FakeInit() => (lastA, lastB, lastC) = (!isA, !isB, !isC);

    public void InitTemp() => (tempA, tempB, tempC) = (isA, isB, isC);

    /// <summary>Follows the hub into and out of a pause. True while the rig is free to run.</summary>
    public bool IsPause()
    {
        var isPaused = GameManager.Instance.isPause;
        if (isPaused && !lastPause)
            Pause();
        else if (!isPaused && lastPause)
            ReStart();
        lastPause = isPaused;
        return !isPaused;
    }

    public void Pause()
    {
        InitTemp();
        isA = isB = isC = false;

        // Some movers are started by the ladder itself, so even a pause before the first frame has to reach every group.
        lastA = lastB = lastC = true;
        extraPauseStateList.Clear();
        foreach (var mover in extraPauseList)
        {
            extraPauseStateList.Add(mover.isPlay);
            mover.isPlay = false;
        }
    }

    public void ReStart()
    {
        (isA, isB, isC) = (tempA, tempB, tempC);
        for (var i = 0; i < extraPauseList.Count; i++)
            extraPauseList[i].isPlay = extraPauseStateList[i];
    }

    /// <summary>Makes the metal parts and plates that are showing breakable.</summary>
    public void GetAllMetalPole()
    {
        foreach (var part in AllBelow<MeshRenderer>().Where(part => part.Owner.Tag is Tags.MetalPole or Tags.BaseBoard))
        {
            part.GetOrAdd<Breakable>();
            allExplodable.Add(part.Owner);
        }
    }

    /// <summary>A new rig from a template, standing on a line's anchor.</summary>
    internal static T Stand<T>(string template, Transform anchor, int line) where T : PoleControl
    {
        var rig = LevelProps.Model(template, anchor).Get<T>();
        rig.Transform.LocalPosition = rig.Transform.LocalEuler = Vector3.Zero;
        rig.line = line;
        return rig;
    }

    protected sealed override void OnCreate()
    {
        levelInfo = new() { etype = Kind };
        Assemble();
    }

    protected override void OnFrame()
    {
        if (!isStart)
            return;
        IsPause();
        StepGroups();
    }

    /// <summary>Finds the rig's parts. The rig does not know its line yet.</summary>
    protected virtual void Assemble() { }

    /// <summary>The usual ladder: one group more for each step of difficulty.</summary>
    protected virtual void ClimbLadder(int difficulty) => Climb(difficulty, SwitchOnA, SwitchOnB, SwitchOnC);

    /// <summary>Sets a group's switch; a rig adds the directions that it draws for the group's movers.</summary>
    protected virtual void SwitchOnA() => isA = true;

    protected virtual void SwitchOnB() => isB = true;

    protected virtual void SwitchOnC() => isC = true;

    /// <summary>Hands the switches that have changed on to their groups' movers.</summary>
    protected virtual void StepGroups() { }
}
