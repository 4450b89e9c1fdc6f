using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Hanging;

/// <summary>An upright frame on a sliding pole. Near the player it carries a hinged board for each step of difficulty.</summary>
public sealed class OneDanglingPoleControl : FixedPointRig
{
    /// <summary>The first point always keeps its target.</summary>
    private const int PointsForBoards = 3;

    [Wired] public PoleMove mainPoleM = null!;

    public override ECreateType Kind => ECreateType.只有直立支架;

    protected override PoleRotateAndMoveControl MainMover => mainPoleM;

    public override void InitPos()
    {
        if (MayCarryBoards)
        {
            var places = Tools.AddRandomValue(LineDifficulty - (IsTrophyLine ? 1 : 0), PointsForBoards);
            foreach (var place in places.Where(place => place > 0).Order())
                MakeBoardPoint(dotList[place]);
        }

        base.InitPos();
    }

    protected override void MakeBoardPoint(SceneObject point)
    {
        base.MakeBoardPoint(point);
        Hinge(point, pole);
    }
}
