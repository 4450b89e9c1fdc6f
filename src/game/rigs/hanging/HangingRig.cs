namespace Holvane.Game.Rigs.Hanging;

/// <summary>A rig with hanging points, from each of which a target or an obstacle board hangs.</summary>
public abstract class HangingRig : PoleControl
{
    /// <summary>Farther off, a board would only hide what is hard to hit anyway.</summary>
    private const int LastLineWithBoards = 3;

    private const float HingeDrag = 2;
    private const float HingeAngularDrag = 1;

    /// <summary>The boards, in the order of their points.</summary>
    public List<SceneObject> board = [];

    protected bool MayCarryBoards => line <= LastLineWithBoards;

    /// <summary>The line is the one for the level's trophy, and should keep a plate free for it.</summary>
    protected bool IsTrophyLine => isEndLine && Builder.TrophyID != 0;

    /// <summary>Lets a hanging point swing from a body.</summary>
    protected static RigidBody Hinge(SceneElement point, RigidBody? from)
    {
        point.GetOrAdd<Hinge>().ConnectedBody = from;
        var body = point.Get<RigidBody>();
        (body.Drag, body.AngularDrag) = (HingeDrag, HingeAngularDrag);
        return body;
    }

    /// <summary>Shares the saved plan from now on, and tells the places, counted from 0, at which it has boards.</summary>
    protected List<int> AdoptSavedPlan()
    {
        levelInfo = Builder.LinePlans[line];
        return [.. levelInfo.PoleActionList.Index().Where(slot => Tools.IsBoardCode(slot.Item)).Select(slot => slot.Index)];
    }

    /// <summary>Rolls the plates and the boards, and records their codes in the order of the points.</summary>
    protected void RollSlots(IEnumerable<bool> isBoard)
    {
        var targets = new Queue<int>(Tools.AppearTargetType(line, diban, false));
        var boards = new Queue<int>(Tools.AppearBoardType(line, board));
        levelInfo.PoleActionList.AddRange(isBoard.Select(hasBoard => (hasBoard ? boards : targets).Dequeue()));
    }
}
