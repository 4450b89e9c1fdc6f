using Holvane.Game.Rigs.Parts;

namespace Holvane.Game.Rigs.Throwers;

/// <summary>The settings of two cars that shoot targets out sideways and upward. It moves nothing itself.</summary>
public sealed class MoveShootControl : Component
{
    public TempPoleRun? polerunL, polerunR;
    public TempPoleTweenMove? targetHMoveL, targetHMoveR, targetVMoveL, targetVMoveR;
    public float movetime;
    public float pausetime;
    public float interval;
    public int carMoveNum;
    public EEventType etype;
    public bool carPause;
    public bool targetPlay;

    public void Init() { }

    public void FunctionRun() { }
}
