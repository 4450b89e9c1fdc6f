namespace Holvane.Engine.Audio;

/// <summary>One clip on its way through the <see cref="Mixer"/>. Touched only under the mixer's lock.</summary>
internal sealed class Voice
{
    /// <summary>The most a gain moves in one frame: full swing in 8 ms, too quick to hear and too slow to click.</summary>
    private const float GainStep = 1 / (0.008f * Mixer.SampleRate);

    // Two blocks unpacked at a time, so that the four frames round the cursor are at hand where blocks meet, and where a
    // loop comes round. Even blocks go in the first, odd ones in the second.
    private readonly short[][] unpacked = [new short[2 * PackedSamples.BlockFrames], new short[2 * PackedSamples.BlockFrames]];
    private readonly int[] unpackedBlock = [-1, -1];

    private AudioClip? playing;
    private double cursor;
    private Vector2 gain;
    private Vector2 targetGain;
    private float pitch;
    private bool loops;

    public bool IsFree => playing is null;

    /// <summary>The source that steers this voice; none once it is fading or playing out by itself.</summary>
    public AudioSource? Owner { get; private set; }

    public Voice Start(AudioSource source)
    {
        var playback = source.Playback;
        Owner = source;
        playing = source.Clip;
        unpackedBlock.AsSpan().Fill(-1);
        cursor = playback.Position * AudioClip.SampleRate;

        // From the top a clip keeps its attack; a loop, or a clip joined part-way, has to fade in.
        gain = playback.Position == 0 && !source.Loop ? playback.Gain : Vector2.Zero;
        return this;
    }

    public void Follow(AudioSource source) =>
        (targetGain, pitch, loops) = (source.Playback.Gain, MathF.Max(0, source.Pitch), source.Loop);

    /// <summary>Lets the voice run on to the end of its clip.</summary>
    public void PlayOut()
    {
        Owner = null;
        loops = false;
    }

    public void FadeOut()
    {
        Owner = null;
        targetGain = Vector2.Zero;
    }

    public void AddTo(Span<Vector2> output)
    {
        if (playing is not { } clip)
            return;

        var samples = clip.Packed;
        var step = (double)pitch * AudioClip.SampleRate / Mixer.SampleRate;
        foreach (ref var frame in output)
        {
            if (cursor >= clip.PlayedFrames)
            {
                if (!loops)
                    break;
                cursor %= clip.PlayedFrames;
            }

            gain += Vector2.Clamp(targetGain - gain, new(-GainStep), new(GainStep));
            frame += Read(clip, samples) * gain;
            cursor += step;
        }

        var isSpent = cursor >= clip.PlayedFrames && !loops;
        if (Owner is null && (isSpent || gain == Vector2.Zero && targetGain == Vector2.Zero))
            playing = null;
    }

    /// <summary>The clip at the cursor, on a cubic through the four nearest frames.</summary>
    private Vector2 Read(AudioClip clip, PackedSamples samples)
    {
        var index = (int)cursor;
        var t = (float)(cursor - index);
        Vector2 a = Frame(clip, samples, index - 1), b = Frame(clip, samples, index);
        Vector2 c = Frame(clip, samples, index + 1), d = Frame(clip, samples, index + 2);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }

    private Vector2 Frame(AudioClip clip, PackedSamples samples, int index)
    {
        if ((uint)index >= (uint)clip.Frames)
        {
            if (!loops && (uint)index >= (uint)clip.PlayedFrames)
                return Vector2.Zero;
            index = (index + clip.Frames) % clip.Frames;
        }

        var block = index / PackedSamples.BlockFrames;
        var slot = block & 1;
        if (unpackedBlock[slot] != block)
        {
            samples.Unpack(block, unpacked[slot]);
            unpackedBlock[slot] = block;
        }

        var frames = unpacked[slot];
        index -= block * PackedSamples.BlockFrames;
        return clip.Channels == 1 ? new(frames[index]) : new(frames[2 * index], frames[2 * index + 1]);
    }
}
