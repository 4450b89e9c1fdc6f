namespace Holvane.Engine.Particles;

/// <summary>A small random stream for looks alone, so that no effect ever changes what the game's own generator draws.</summary>
internal struct Scatter(uint seed)
{
    private uint state = seed;

    /// <summary>From 0 up to 1.</summary>
    public float Roll()
    {
        // A counter, scrambled: neighbouring seeds give unrelated streams.
        var bits = state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    public float Roll(Between bounds) => bounds.Min + (bounds.Max - bounds.Min) * Roll();
}
