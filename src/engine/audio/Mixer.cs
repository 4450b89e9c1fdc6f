using System.Runtime.InteropServices;
using System.Threading;

namespace Holvane.Engine.Audio;

/// <summary>
/// Sums the loudest sources into the samples a sound device asks for. The game steers it once a frame while the device
/// draws on it from a thread of its own, so a slow frame is never heard.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>How many sources are heard at once. Quieter ones keep time in silence until there is room.</summary>
    public const int MaxVoices = 24;

    // Twice as many, so that every voice can be fading out while its successor starts.
    private readonly Voice[] voices = [.. Enumerable.Range(0, 2 * MaxVoices).Select(_ => new Voice())];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();

    /// <summary>Fills <paramref name="stereo"/> with the next frames, left then right, within -1..1. Any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(frames);
            foreach (ref var frame in frames)
                frame = limiter.Process(frame);
        }
    }

    /// <summary>Gives each of <paramref name="heard"/> a voice that follows it, and lets every other voice go.</summary>
    internal void Follow(ReadOnlySpan<AudioSource> heard)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Owner is { } owner && (owner.Playback.Voice != voice || !heard.Contains(owner)))
                    Release(voice, owner.Playback);
            }

            foreach (var source in heard)
            {
                var playback = source.Playback;
                playback.Voice ??= Array.Find(voices, static voice => voice.IsFree)?.Start(source);
                playback.Voice?.Follow(source);
            }
        }
    }

    private static void Release(Voice voice, Playback playback)
    {
        var isCurrent = playback.Voice == voice;
        if (isCurrent)
            playback.Voice = null;

        // The device runs a little behind the game, so a clip that has just ended still has its tail to play.
        if (isCurrent && playback.State == PlaybackState.RunOut)
            voice.PlayOut();
        else
            voice.FadeOut();
    }
}
