/*
 * Resolves states that refer to each other by name into nodes, numbered parameters and a list of
 * animated parts. An animator holds the current node and its own array of parameter values,
 * follows the node's exits, and has Skeleton call Sample for the pose. The order of Parts is
 * shared: entry i of a sampled pose belongs to Parts[i] and to the skeleton's joint i.
 */
namespace Holvane.Engine.Animation;

/// <summary>The states and parameters of an animation state machine. It never changes, so all its animators share one.</summary>
public sealed class StateGraph
{
    private readonly Dictionary<string, Node> nodes;
    private readonly string[] parameters;
    private readonly int firstTrigger;

    /// <param name="states">The first is the one an animator starts in.</param>
    public StateGraph(IReadOnlyList<State> states, string[]? bools = null, string[]? floats = null, string[]? triggers = null)
    {
        States = states;
        parameters = [.. bools ?? [], .. floats ?? [], .. triggers ?? []];
        // Triggers come last, so one number tells them apart: two bools, a float and a trigger
        // give 4 - 1 = 3, and only parameter 3 is a trigger.
        firstTrigger = parameters.Length - (triggers?.Length ?? 0);

        // Must be filled before the nodes are made, because their constructor reads the paths from
        // it.
        Parts = [.. states.SelectMany(PosesOf).SelectMany(pose => pose.Parts).GroupBy(part => part.Key, part => part.Value)
            .Select(poses => new Part(
                poses.Key, Moves: poses.Any(pose => pose.Offset != default), Turns: poses.Any(pose => pose.Angles != default),
                Grows: poses.Any(pose => pose.Growth != default), Switches: poses.Any(pose => pose.IsOn is not null)))];

        nodes = states.ToDictionary(state => state.Name, state => new Node(this, state));
        Entry = nodes[states[0].Name];
        // Exits wait for a second pass, as a state may lead to itself or to one listed later.
        foreach (var node in nodes.Values)
        {
            node.Exits = [.. node.State.Exits.Select(exit => new Exit(
                NodeOf(exit.Target), exit.ExitTime, exit.Blend,
                [.. exit.Conditions.Select(condition => (NumberOf(condition.Parameter), condition.IsSet))]))];
        }
    }

    public IReadOnlyList<State> States { get; }

    internal Part[] Parts { get; }
    internal Node Entry { get; }
    internal int ParameterCount => parameters.Length;

    internal Node NodeOf(string state) =>
        nodes.GetValueOrDefault(state) ?? throw new ArgumentException($"There is no animation state \"{state}\".");

    internal int NumberOf(string parameter) => Array.IndexOf(parameters, parameter) is var number and >= 0
        ? number
        : throw new ArgumentException($"There is no animation parameter \"{parameter}\".");

    internal bool IsTrigger(int parameter) => parameter >= firstTrigger;

    private static IEnumerable<Pose> PosesOf(State state)
    {
        var poses = state.Clip.KeyRuns.SelectMany(keys => keys).Select(key => key.Pose);
        // Mirroring can move a pose to the opposite part, which needs a place in Parts even if no
        // plain pose names it.
        return state.MirrorParameter is null ? poses : poses.Concat(poses.Select(pose => pose.Mirrored()));
    }

    /// <summary>A child that some clip animates, and in which ways. The other ways are left to game code.</summary>
    internal readonly record struct Part(string Path, bool Moves, bool Turns, bool Grows, bool Switches);

    /// <summary>
    /// With a null Blend, the animator uses the target state's BlendIn.
    /// </summary>
    internal sealed record Exit(Node Target, float Time, float? Blend, (int Parameter, bool IsSet)[] Conditions);

    /// <summary>A state with its names resolved.</summary>
    internal sealed class Node
    {
        private readonly Timeline[] plain;
        private readonly Timeline[] mirrored;
        private readonly int? cycleOffset;
        private readonly int? mirror;

        public Node(StateGraph graph, State state)
        {
            State = state;
            cycleOffset = state.CycleOffsetParameter is null ? null : graph.NumberOf(state.CycleOffsetParameter);
            mirror = state.MirrorParameter is null ? null : graph.NumberOf(state.MirrorParameter);

            var paths = Array.ConvertAll(graph.Parts, part => part.Path);
            plain = [.. state.Clip.KeyRuns.Select(keys => new Timeline(state.Clip, keys, paths, mirrored: false))];
            mirrored = mirror is null
                ? plain
                : [.. state.Clip.KeyRuns.Select(keys => new Timeline(state.Clip, keys, paths, true))];
        }

        public State State { get; }
        public Exit[] Exits { get; set; } = [];

        public void Sample(Span<PartPose> parts, float normalisedTime, float[] values)
        {
            var clip = State.Clip;
            if (clip.Loops)
                normalisedTime = Scalar.Wrap(normalisedTime + (cycleOffset is { } offset ? values[offset] : 0), 1);

            // Timelines add to what is there, so the last frame's pose has to go first.
            parts.Clear();
            foreach (var timeline in mirror is { } flag && values[flag] != 0 ? mirrored : plain)
                timeline.AddTo(parts, normalisedTime * clip.Length);
        }
    }
}
