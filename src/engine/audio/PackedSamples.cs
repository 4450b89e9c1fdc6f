namespace Holvane.Engine.Audio;

/// <summary>
/// A clip's 16-bit samples in a little over half their memory, and bit for bit the same when unpacked. Each block of frames
/// keeps, for each channel, only how far every sample strays from the line through the ones before it. Those misses are small
/// in any sound, and are written in as few bits as suit the block. A block unpacks by itself, so playing needs only the few
/// blocks around its cursor.
/// </summary>
internal sealed class PackedSamples
{
    public const int BlockFrames = 1024;

    /// <summary>Guesses from none, one, two or three samples before: silence, a level, a slope or a curve.</summary>
    private const int Orders = 4;

    private const int OrderBits = 2;
    private const int ShiftBits = 5;

    /// <summary>A miss that would take more ones than this is written out in full.</summary>
    private const int LongestRun = 24;

    /// <summary>Enough for the largest miss that a guess from three extremes can leave, folded to a positive number.</summary>
    private const int FullBits = 19;

    private readonly byte[] bytes;
    private readonly int[] blockStarts;

    /// <param name="write">Asked for each block twice, once to choose its widths and once to write it.</param>
    public PackedSamples(int frames, int channels, SampleWriter write)
    {
        Channels = channels;
        Frames = frames;
        var blocks = (Frames + BlockFrames - 1) / BlockFrames;
        blockStarts = new int[blocks + 1];

        // Only one block of samples is ever at hand, so packing takes no room beside the sound it packs.
        var block = new short[BlockFrames * channels];

        // The widths are chosen first, which gives the exact size, so that the packed samples need no room to spare.
        var choices = new (int Order, int Shift)[blocks * channels];
        var misses = new int[BlockFrames];
        var byteCount = 0;
        for (var index = 0; index < blocks; index++)
        {
            blockStarts[index] = byteCount;
            var samples = Fill(write, index, block);
            var bits = 0L;
            for (var channel = 0; channel < channels; channel++)
            {
                var (order, shift, cost) = Choose(samples, channel, misses);
                choices[index * channels + channel] = (order, shift);
                bits += OrderBits + ShiftBits + cost;
            }

            byteCount += (int)((bits + 7) / 8);
        }

        blockStarts[^1] = byteCount;
        bytes = new byte[byteCount];
        var writer = new BitWriter(bytes);
        for (var index = 0; index < blocks; index++)
        {
            var samples = Fill(write, index, block);
            for (var channel = 0; channel < channels; channel++)
                Write(ref writer, samples, channel, choices[index * channels + channel]);
            writer.Align();
        }
    }

    public int Channels { get; }
    public int Frames { get; }

    /// <summary>Memory taken, in bytes.</summary>
    public int Size => bytes.Length + blockStarts.Length * sizeof(int);

    /// <summary>Fills <paramref name="frames"/> with one block's samples, channels interleaved. Allocates nothing.</summary>
    /// <returns>How many frames the block has: all but the last have <see cref="BlockFrames"/>.</returns>
    public int Unpack(int block, Span<short> frames)
    {
        var count = Math.Min(BlockFrames, Frames - block * BlockFrames);
        var reader = new BitReader(bytes, blockStarts[block]);
        for (var channel = 0; channel < Channels; channel++)
        {
            var (order, shift) = (reader.Read(OrderBits), reader.Read(ShiftBits));
            int a = 0, b = 0, c = 0;
            for (var i = 0; i < count; i++)
            {
                var run = reader.CountOnes(LongestRun);
                var folded = run < LongestRun ? run << shift | reader.Read(shift) : reader.Read(FullBits);
                var sample = Guess(order, a, b, c) + (folded >> 1 ^ -(folded & 1));
                frames[i * Channels + channel] = (short)sample;
                (c, b, a) = (b, a, sample);
            }
        }

        return count;
    }

    /// <summary>All the samples, unpacked into a new array.</summary>
    public short[] UnpackAll()
    {
        var all = new short[Frames * Channels];
        for (var block = 0; block < blockStarts.Length - 1; block++)
            Unpack(block, all.AsSpan(block * BlockFrames * Channels));
        return all;
    }

    private static int Guess(int order, int a, int b, int c) => order switch
    {
        0 => 0,
        1 => a,
        2 => 2 * a - b,
        _ => 3 * (a - b) + c,
    };

    /// <summary>Has one block's samples written, and gives them: all the block's frames, channels interleaved.</summary>
    private ReadOnlySpan<short> Fill(SampleWriter write, int block, short[] buffer)
    {
        var samples = buffer.AsSpan(0, Math.Min(BlockFrames, Frames - block * BlockFrames) * Channels);
        write(block * BlockFrames, samples);
        return samples;
    }

    /// <summary>The guess and the width that write one channel of a block in the fewest bits, and how many those are.</summary>
    /// <param name="samples">One block's samples, channels interleaved.</param>
    private (int Order, int Shift, long Bits) Choose(ReadOnlySpan<short> samples, int channel, int[] misses)
    {
        var frames = samples.Length / Channels;
        var best = (Order: 0, Shift: 0, Bits: long.MaxValue);
        for (var order = 0; order < Orders; order++)
        {
            int a = 0, b = 0, c = 0;
            long sum = 0;
            for (var i = 0; i < frames; i++)
            {
                int sample = samples[i * Channels + channel];
                var miss = sample - Guess(order, a, b, c);
                sum += misses[i] = miss << 1 ^ miss >> 31;
                (c, b, a) = (b, a, sample);
            }

            // The best width lies near the logarithm of the mean miss; only the widths beside it are tried.
            var mean = (uint)(sum / frames);
            var centre = mean == 0 ? 0 : 31 - BitOperations.LeadingZeroCount(mean);
            for (var shift = Math.Max(0, centre - 2); shift <= Math.Min(16, centre + 1); shift++)
            {
                var bits = Cost(misses.AsSpan(0, frames), shift);
                if (bits < best.Bits)
                    best = (order, shift, bits);
            }
        }

        return best;
    }

    private void Write(ref BitWriter writer, ReadOnlySpan<short> samples, int channel, (int Order, int Shift) choice)
    {
        var frames = samples.Length / Channels;
        var (order, shift) = choice;
        writer.Write(order, OrderBits);
        writer.Write(shift, ShiftBits);
        int a = 0, b = 0, c = 0;
        for (var i = 0; i < frames; i++)
        {
            int sample = samples[i * Channels + channel];
            var miss = sample - Guess(order, a, b, c);
            var folded = miss << 1 ^ miss >> 31;
            var run = folded >> shift;
            writer.WriteOnes(Math.Min(run, LongestRun));

            // Below the longest run, a zero ends the ones and the low bits follow; above it, the whole miss does.
            if (run < LongestRun)
                writer.Write(folded & ((1 << shift) - 1), shift + 1);
            else
                writer.Write(folded, FullBits);
            (c, b, a) = (b, a, sample);
        }
    }

    private static long Cost(ReadOnlySpan<int> folded, int shift)
    {
        long bits = 0;
        foreach (var value in folded)
        {
            var run = value >> shift;
            bits += run < LongestRun ? run + 1 + shift : LongestRun + FullBits;
        }

        return bits;
    }

    private ref struct BitWriter(Span<byte> bytes)
    {
        private readonly Span<byte> bytes = bytes;
        private ulong pending;
        private int pendingBits;
        private int count;

        public void Write(int value, int bits)
        {
            pending = pending << bits | (uint)value & ((1UL << bits) - 1);
            pendingBits += bits;
            Flush();
        }

        public void WriteOnes(int ones)
        {
            for (; ones > 0; ones -= Math.Min(ones, 32))
            {
                var bits = Math.Min(ones, 32);
                pending = pending << bits | ((1UL << bits) - 1);
                pendingBits += bits;
                Flush();
            }
        }

        public void Align()
        {
            if (pendingBits % 8 != 0)
                Write(0, 8 - pendingBits % 8);
        }

        private void Flush()
        {
            while (pendingBits >= 8)
            {
                pendingBits -= 8;
                bytes[count++] = (byte)(pending >> pendingBits);
            }
        }
    }

    private ref struct BitReader(ReadOnlySpan<byte> bytes, int start)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;
        private int position = start;
        private ulong pending;
        private int pendingBits;

        public int Read(int bits)
        {
            if (bits == 0)
                return 0;
            Fill(bits);
            pendingBits -= bits;
            return (int)(pending >> pendingBits & ((1UL << bits) - 1));
        }

        /// <summary>Reads ones up to the zero that ends them, or up to <paramref name="most"/> of them with no zero.</summary>
        public int CountOnes(int most)
        {
            var count = 0;
            while (count < most)
            {
                Fill(1);
                pendingBits--;
                if ((pending >> pendingBits & 1) == 0)
                    return count;
                count++;
            }

            return count;
        }

        private void Fill(int bits)
        {
            while (pendingBits < bits)
            {
                pending = pending << 8 | (position < bytes.Length ? bytes[position] : 0u);
                position++;
                pendingBits += 8;
            }
        }
    }
}
