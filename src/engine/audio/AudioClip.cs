using System.Threading;
using System.Threading.Tasks;

namespace Holvane.Engine.Audio;

/// <summary>
/// A sound. Its name and length are known at once; its samples are synthesised the first time they are wanted, on
/// whichever thread wants them, so a run that is never heard never pays for them. They are kept packed, and unpacked a block at
/// a time as they play.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Frames a second in every clip: 16 kHz of bandwidth, in two thirds of the memory that 48 kHz takes.</summary>
    public const int SampleRate = 32000;

    private readonly Lazy<PackedSamples> samples;
    private int requested;

    /// <param name="synthesise">Fills the buffer it is given with 16-bit samples, channels interleaved.</param>
    public AudioClip(string name, float seconds, Action<short[]> synthesise, int channels = 1)
        : this(name, seconds, () => Whole(seconds, channels, synthesise), channels)
    {
    }

    /// <param name="synthesise">
    /// Makes the sound, and gives what writes it out as samples. Packing asks for it a block at a time, so a long clip never
    /// needs its 16-bit samples all at once.
    /// </param>
    public AudioClip(string name, float seconds, Func<SampleWriter> synthesise, int channels = 1)
    {
        Name = name;
        Channels = channels;
        Frames = FramesIn(seconds);
        samples = new(() => new PackedSamples(Frames, Channels, synthesise()));
    }

    public string Name { get; }

    /// <summary>1 or 2.</summary>
    public int Channels { get; }

    public int Frames { get; }

    /// <summary>How often one playing goes through the samples, which makes a long clip of little memory.</summary>
    public int Rounds { get; init; } = 1;

    /// <summary>Seconds at pitch 1, all rounds together.</summary>
    public float Length => (float)PlayedFrames / SampleRate;

    /// <summary>Whether the samples would be at hand without a wait.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>A copy of all the samples, channels interleaved. Waits for them to be synthesised.</summary>
    public short[] ReadSamples() => samples.Value.UnpackAll();

    /// <summary>The memory that the samples take, once synthesised. Waits for them.</summary>
    public int PackedSize => samples.Value.Size;

    /// <summary>The packed samples. Waits for them to be synthesised.</summary>
    internal PackedSamples Packed => samples.Value;

    internal int PlayedFrames => Frames * Rounds;

    /// <summary>
    /// Synthesises clips one after another on a worker thread, the shortest first. It waits while a battle is on, when the
    /// heaps may not be swept of the garbage that it leaves.
    /// </summary>
    public static Task PrepareAll(IEnumerable<AudioClip> clips, HeapUpkeep heaps)
    {
        var queue = clips.OrderBy(clip => clip.Frames).ToList();
        return Task.Factory.StartNew(() => SynthesiseAll(queue, heaps), TaskCreationOptions.LongRunning);
    }

    /// <summary>Has a worker thread synthesise this clip now, unless that has been asked before.</summary>
    internal void Prepare()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
            Task.Run(Synthesise);
    }

    // What synthesis leaves behind is swept by the world's HeapUpkeep, never from here: a collection started on this thread
    // would stop the frame that the game is drawing meanwhile, a battle's too.
    private static void SynthesiseAll(List<AudioClip> clips, HeapUpkeep heaps)
    {
        const int BattleNapMilliseconds = 100;

        foreach (var clip in clips)
        {
            while (heaps.IsInPlay)
                Thread.Sleep(BattleNapMilliseconds);
            clip.Synthesise();
        }
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    private static SampleWriter Whole(float seconds, int channels, Action<short[]> synthesise)
    {
        var buffer = new short[FramesIn(seconds) * channels];
        synthesise(buffer);
        return (frame, samples) => buffer.AsSpan(frame * channels, samples.Length).CopyTo(samples);
    }

    private void Synthesise() => _ = samples.Value;
}
