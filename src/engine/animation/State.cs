namespace Holvane.Engine.Animation;

/// <summary>One state of a <see cref="StateGraph"/>: a clip and the ways out of it.</summary>
/// <param name="exits">Tried in order; the first whose conditions hold is taken.</param>
public sealed class State(Clip clip, params IReadOnlyList<Transition> exits)
{
    public Clip Clip { get; } = clip;
    public IReadOnlyList<Transition> Exits { get; } = exits;
    public string Name { get; init; } = clip.Name;

    /// <summary>The seconds over which the pose left behind blends into this state's.</summary>
    public float BlendIn { get; init; } = 0.1f;

    /// <summary>A float parameter that shifts a looping clip by that many cycles, so that a crowd is out of step.</summary>
    public string? CycleOffsetParameter { get; init; }

    /// <summary>A bool parameter that plays the clip <see cref="Pose.Mirrored"/>.</summary>
    public string? MirrorParameter { get; init; }
}
