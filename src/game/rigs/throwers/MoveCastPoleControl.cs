using Holvane.Game.Battle.Motion;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Throwers;

/// <summary>Two cars that throw their targets across to each other.</summary>
public sealed class MoveCastPoleControl : CarThrower<MoveY>
{
    /// <summary>The two ends of a flight.</summary>
    [Wired] public Transform targetStart = null!, targetEnd = null!;

    public override ECreateType Kind => ECreateType.只有移动投射支架;

    protected override Transform Load(MoveY target)
    {
        if (target.Transform.Parent!.Owner.Name == PlateRootA)
            target.SetMoveDirection(targetEnd, targetStart);
        else
            target.SetMoveDirection(targetStart, targetEnd);
        return target.Transform.Child(0).Child(0);
    }

    protected override void Rewind(MoveY target) => target.InitPos();
}
