using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Parts;

/// <summary>Hops along a world axis at a steady beat, and turns back every few seconds.</summary>
public class PoleRun : Component
{
    public eAxis axis;
    public bool isPlay = true;

    /// <summary>The time played so far; a template's value shifts the beat.</summary>
    public float proTime;

    /// <summary>When the last hop began.</summary>
    public float NextTime;

    /// <summary>The seconds of one hop.</summary>
    public float intervalTime;

    public float pauseTime;

    /// <summary>The seconds between turns, which fall on a grid of whole seconds.</summary>
    public float pingPongTime = 1;

    public bool reverseDirection;
    public float temptime;
    public int timer;

    /// <summary>Ten times the length of a hop.</summary>
    public float speed = 5;

    protected override void OnCreate() => temptime = proTime;

    protected override void OnPhysicsStep()
    {
        if (!isPlay)
            return;

        if (Clock.PhysicsNow > pingPongTime + timer - temptime)
            (reverseDirection, timer) = (!reverseDirection, (int)(Clock.PhysicsNow + temptime));

        proTime += Clock.PhysicsStep;
        if (proTime - NextTime < intervalTime + pauseTime)
            return;

        NextTime = proTime;
        if (Enum.IsDefined(axis))
        {
            var hop = Vector3.Zero.WithElement((int)axis, (reverseDirection ? -speed : speed) / 10);
            Transform.TweenPosition(Transform.Position + hop, intervalTime);
        }
    }
}
