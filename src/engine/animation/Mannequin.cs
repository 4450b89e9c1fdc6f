namespace Holvane.Engine.Animation;

/// <summary>
/// A model that a graph's states pose moment by moment by hand, with no animator and no world: for measuring what a pose
/// shows of it, such as the room that it takes. The model must be at rest when the mannequin is made.
/// </summary>
public sealed class Mannequin(Transform model, StateGraph graph)
{
    private readonly Skeleton skeleton = new(model, graph.Parts);
    private readonly float[] values = new float[graph.ParameterCount];

    /// <summary>Poses the model as a state shows it at a time in lengths of its clip, plain or mirrored.</summary>
    public void Show(string state, float normalisedTime, bool mirrored = false)
    {
        var node = graph.NodeOf(state);
        Array.Clear(values);
        if (mirrored && node.State.MirrorParameter is { } mirror)
            values[graph.NumberOf(mirror)] = 1;
        skeleton.BeginBlend(0);
        skeleton.Show(node, normalisedTime, values, 0);
    }
}
