using System.Runtime.InteropServices;

namespace Holvane.Engine.Audio;

/// <summary>A world's sound: keeps the time of every source, and chooses each frame which of them the mixer plays.</summary>
public sealed class SoundStage
{
    private const float Inaudible = 0.002f;

    /// <summary>The edge that a source with a voice has over one without, so that two near equals do not keep swapping.</summary>
    private const float Incumbency = 1.25f;

    /// <summary>Its multiples spread more evenly round a loop than any other number's.</summary>
    private const double GoldenRatio = 1.618034;

    private readonly List<AudioSource> sources = [];
    private readonly List<AudioSource> heard = new(Mixer.MaxVoices + 1);
    private int staggered;

    /// <summary>Set by a host that has a sound device. Without one nothing is synthesised or mixed.</summary>
    public Mixer? Mixer { get; set; }

    /// <summary>Scales every sound that has a place in the world.</summary>
    public float PlacedVolume { get; set; } = 1;

    internal List<AudioListener> Listeners { get; } = [];

    internal void Start(AudioSource source)
    {
        // Sister ships that set out together would run their engines in step, and sound like a single huge one.
        var isStaggered = source is { Loop: true, Reach: > 0 };
        source.Playback.Start(isStaggered ? staggered++ * GoldenRatio % 1 * source.Clip!.Length : 0);
        if (!sources.Contains(source))
            sources.Add(source);
    }

    internal void Update(float realSeconds)
    {
        foreach (var source in sources)
        {
            if (source.IsPlaying)
                source.Playback.Advance(realSeconds * MathF.Max(0, source.Pitch), source.Clip!.Length, source.Loop);
        }

        sources.RemoveAll(static source => !source.IsPlaying && !source.IsPaused);
        if (Mixer is null)
            return;

        ChooseHeard();
        Mixer.Follow(CollectionsMarshal.AsSpan(heard));
    }

    /// <summary>Fades everything out. The next update brings each sound back where it had got to.</summary>
    internal void Silence() => Mixer?.Follow([]);

    private void ChooseHeard()
    {
        var listener = Listeners.Count > 0 ? Listeners[^1].Transform : null;
        heard.Clear();
        foreach (var source in sources)
        {
            var playback = source.Playback;
            playback.Gain = source.GainAt(listener, PlacedVolume);
            var loudness = MathF.Max(playback.Gain.X, playback.Gain.Y);
            if (!source.IsPlaying || !(loudness > Inaudible))
                continue;

            // A frame never waits for synthesis: the sound joins in when its clip is ready, and music holds its first note.
            if (!source.Clip!.IsReady)
            {
                source.Clip.Prepare();
                if (source is { Loop: true, Reach: <= 0 })
                    playback.Start();
                continue;
            }

            // However low the music is turned, a crowd of engines must not push it out.
            playback.Claim = loudness * (playback.Voice is null ? 1 : Incumbency) + (source.Reach > 0 ? 0 : Incumbency);
            var rank = heard.Count;
            while (rank > 0 && heard[rank - 1].Playback.Claim < playback.Claim)
                rank--;
            heard.Insert(rank, source);
            if (heard.Count > Mixer.MaxVoices)
                heard.RemoveAt(Mixer.MaxVoices);
        }
    }
}
