namespace Holvane.Engine.Physics;

/// <summary>Which layers touch which. Nothing touches until it is allowed to; queries do not ask the matrix.</summary>
public sealed class LayerMatrix
{
    internal const int LayerCount = 32;

    private readonly LayerMask[] rows = new LayerMask[LayerCount];

    /// <summary>The layers that <paramref name="layer"/> touches.</summary>
    public LayerMask this[int layer] => rows[layer];

    /// <summary>Lets one layer touch each of the others, and them it.</summary>
    public LayerMatrix Allow(int layer, params ReadOnlySpan<int> others)
    {
        rows[layer] = new(rows[layer].Bits | LayerMask.Of(others).Bits);
        foreach (var other in others)
            rows[other] = new(rows[other].Bits | LayerMask.Of(layer).Bits);
        return this;
    }
}
