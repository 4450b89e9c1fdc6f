/*
 * Plugs PoleMove targets into CarThrower: loading switches the target's motion on and returns its
 * first grandchild as the plate, and rewinding goes through InitPos.
 */
using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Throwers;

/// <summary>Two cars that toss their targets straight up.</summary>
public sealed class MoveVerticalCastPoleControl : CarThrower<PoleMove>
{
    public override ECreateType Kind => ECreateType.只有移动垂直投射支架;

    protected override Transform Load(PoleMove target)
    {
        target.isPlay = true;
        return target.Transform.Child(0).Child(0);
    }

    protected override void Rewind(PoleMove target) => target.InitPos();
}
