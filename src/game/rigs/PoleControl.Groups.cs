using Holvane.Game.Battle.Motion;
using ZeqFrameWork;

namespace Holvane.Game.Rigs;

// The words in which a rig states its parts, groups and ladder.
public abstract partial class PoleControl
{
    /// <summary>Runs as many rungs of a ladder as the difficulty reaches.</summary>
    protected static void Climb(int difficulty, params ReadOnlySpan<Action> rungs)
    {
        foreach (var rung in rungs[..Math.Clamp(difficulty, 0, rungs.Length)])
            rung();
    }

    /// <summary>Whether a switch differs from what was last applied; from here on it counts as applied.</summary>
    protected static bool Changed(bool now, ref bool applied)
    {
        (var differs, applied) = (now != applied, now);
        return differs;
    }

    /// <summary>Starts or stops a group's movers if its switch has changed.</summary>
    protected static void Apply(bool now, ref bool applied, params ReadOnlySpan<PoleRotateAndMoveControl> movers)
    {
        if (!Changed(now, ref applied))
            return;
        foreach (var mover in movers)
            mover.isPlay = now;
    }

    /// <inheritdoc cref="Apply(bool, ref bool, ReadOnlySpan{PoleRotateAndMoveControl})"/>
    protected static void Apply(bool now, ref bool applied, IEnumerable<PoleRotateAndMoveControl> movers)
    {
        if (Changed(now, ref applied))
            Play(now, movers);
    }

    protected static void Play(bool on, params IEnumerable<PoleRotateAndMoveControl> movers)
    {
        foreach (var mover in movers)
            mover.isPlay = on;
    }

    protected static bool Coin() => Tools.Range(0, 1) == 0;

    protected static void Steer(bool reversed, params IEnumerable<PoleRotateAndMoveControl> movers)
    {
        foreach (var mover in movers)
            mover.reverseDirection = reversed;
    }

    /// <summary>Sets a group's switch and tosses a coin for the direction of each of its movers.</summary>
    protected static void StartEach(out bool group, params IEnumerable<PoleRotateAndMoveControl> movers)
    {
        group = true;
        foreach (var mover in movers)
            mover.reverseDirection = Coin();
    }

    /// <summary>Sets a group's switch and tosses one coin for the direction of all its movers.</summary>
    protected static void StartTogether(out bool group, params IEnumerable<PoleRotateAndMoveControl> movers)
    {
        group = true;
        Steer(Coin(), movers);
    }

    /// <summary>Sets a group's switch and tosses one coin for two movers that run against each other.</summary>
    protected static void StartOpposed(out bool group, PoleRotateAndMoveControl first, PoleRotateAndMoveControl second)
    {
        StartEach(out group, first);
        second.reverseDirection = !first.reverseDirection;
    }

    /// <summary>The named part of the rig, or of one of its parts.</summary>
    protected Transform Part(string name, SceneElement? within = null) =>
        NodeHelper.FindTheChildNode((within ?? this).Owner, name)
        ?? throw new InvalidOperationException($"\"{within ?? this}\" has no part \"{name}\".");

    protected PoleMove Slider(string name, SceneElement? within = null) => Part(name, within).Get<PoleMove>();

    protected PoleRotate Turner(string name, SceneElement? within = null) => Part(name, within).Get<PoleRotate>();

    /// <summary>A single rig is a double one with its second half switched off; that half's plates take no targets.</summary>
    protected void DropSecondHalf() => diban.RemoveRange(diban.Count - 2, 2);
}
