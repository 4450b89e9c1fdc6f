/*
 * Plays sources in a test world and measures the samples a real mixer produces for them. Record
 * ties the two sides together: it steps the world one frame, mixes one frame's worth of sound and
 * collects the stereo pairs, X for the first channel and Y for the second. Most clips hold a
 * steady level, so a single sample or a plain sum tells how loud, how long or how many sounds were
 * heard.
 */
using System.Threading;

namespace Holvane.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private const int FramesPerStep = Mixer.SampleRate / 60;
    private const float Level = 0.5f;

    private readonly TestWorld test = new();
    private readonly Mixer mixer = new();

    public MixerTests() => test.World.Audio.Mixer = mixer;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(1.1f)]
    [InlineData(0.5f)]
    public void ALoopComesOutAsAPureToneAtItsPitch(float pitch)
    {
        // 0.1 seconds at 1000 Hz is exactly 100 cycles, so the clip's end meets its start without
        // a step.
        Play(new() { Clip = Tone(0.1f), Pitch = pitch, Loop = true });

        // Any three samples of a pure tone obey this recurrence; a step at the joint or a crude resampler breaks it.
        var left = Record(0.5f).Select(frame => frame.X).Skip(FramesPerStep).ToArray();
        // For a sine, each sample is 2 cos(w) times the last one minus the one before, where w is
        // the phase step per sample. Pitch 1.1 makes the tone 1100 Hz.
        var turn = 2 * MathF.Cos(MathF.Tau * 1000 * pitch / Mixer.SampleRate);
        Assert.InRange(left.Max(), Level - 0.01f, Level + 0.01f);
        Assert.All(Enumerable.Range(2, left.Length - 2), i => Assert.Equal(turn * left[i - 1] - left[i - 2], left[i], 0.0005f));
    }

    [Fact]
    public void AClipOfSeveralRoundsIsHeardThatOftenAndThenEnds()
    {
        var clip = new AudioClip("Rounds", 0.1f, samples => Array.Fill(samples, (short)(Level * short.MaxValue))) { Rounds = 3 };
        _ = clip.ReadSamples();
        var source = Play(new() { Clip = clip });

        // The sum of a steady sound measures its length: three rounds of 0.1 seconds at half
        // scale. A round lost or repeated would shift it by a third.
        Assert.Equal(0.3f * Mixer.SampleRate * Level, Record(0.5f).Sum(frame => frame.X), 5f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AClipShorterThanAFrameIsHeardWholeAndOnce()
    {
        Play(new() { Clip = Steady(0.01f) });
        // The world runs three frames before the mixer is first asked for sound. The clip is
        // shorter than one of them, yet it must not be lost.
        test.Step(3);

        Assert.Equal(0.01f * Mixer.SampleRate * Level, Record(0.1f).Sum(frame => frame.X), 1f);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("switch off")]
    [InlineData("mute")]
    [InlineData("background")]
    public void SoundLeavesAndReturnsWithoutAClick(string how)
    {
        // Each case pairs a way to fall silent with its way back. After a stop or a switch-off the
        // source must be played again; the others carry on by themselves.
        var source = Play(new() { Clip = Steady(1), Loop = true });
        (Action Leave, Action Return) change = how switch
        {
            "stop" => (source.Stop, source.Play),
            "pause" => (source.Pause, source.Resume),
            "switch off" => (() => source.SetActive(false), () => { source.SetActive(true); source.Play(); }),
            "mute" => (() => source.Volume = 0, () => source.Volume = 1),
            _ => (test.World.EnterBackground, test.World.LeaveBackground),
        };

        var sound = Record(0.1f);
        change.Leave();
        sound.AddRange(Record(0.1f));
        Assert.Equal(Vector2.Zero, sound[^1]);

        change.Return();
        sound.AddRange(Record(0.1f));
        Assert.Equal(Level, sound[^1].X, 0.001f);
        // Neighbouring samples may differ by 0.005 at most, so going between 0 and 0.5 has to be
        // spread over at least 100 frames.
        Assert.InRange(sound.Zip(sound.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0, 0.005f);
    }

    [Fact]
    public void APileOfSoundsNeverClipsAndTheLevelRecovers()
    {
        Play(new() { Clip = Steady(1), Loop = true });
        var random = new Random(1);
        var sound = Record(0.05f);
        // Up to 0.3 seconds of full-scale noise starts in each frame, so the overlapping sum goes
        // far beyond 1. The peak must still stay under 0.975, and the steady loop must be back at
        // its own level two seconds later.
        for (var i = 0; i < 40; i++)
        {
            Play(new() { Clip = Clip(0.3f, _ => random.NextSingle() * 2 - 1), Pitch = 0.7f + random.NextSingle() });
            sound.AddRange(Record(TestWorld.FrameSeconds));
        }

        sound.AddRange(Record(2));
        Assert.InRange(sound.Max(frame => MathF.Abs(frame.X)), 0.9f, 0.975f);
        Assert.Equal(Level, sound[^1].X, 0.005f);
    }

    [Fact]
    public void OnlyTheLoudestAreHeardAndACrowdNeverPushesOutTheMusic()
    {
        test.Add(new AudioListener());
        var faint = Clip(1, _ => 0.01f);
        Play(new() { Clip = Steady(1), Loop = true, Reach = 100, Volume = 0.5f });
        var crowd = Enumerable.Range(0, Mixer.MaxVoices)
            .Select(_ => Play(new() { Clip = faint, Loop = true, Reach = 100 })).ToList();
        // Without a reach this one counts as music and keeps its voice despite its low volume. The
        // faint crowd, at volume 1, outranks the placed steady sound at 0.5, so ranking goes by
        // volume and not by what the samples hold. That leaves MaxVoices - 1 faint voices plus the
        // music.
        Play(new() { Clip = Steady(1), Loop = true, Volume = 0.1f });

        Assert.Equal((Mixer.MaxVoices - 1) * 0.01f + 0.1f * Level, Record(0.1f)[^1].X, 0.002f);

        crowd.ForEach(source => source.Stop());
        // With the crowd gone, both steady sounds are heard: 0.5 + 0.1 of the level.
        Assert.Equal(0.6f * Level, Record(0.1f)[^1].X, 0.002f);
    }

    [Fact]
    public void APlacedSoundIsHeardFromTheListenerSwitchedOnLast()
    {
        var deck = test.Add(new AudioListener());
        Play(new() { Clip = Steady(1), Loop = true, Near = 10, Reach = 100 }).Transform.Position = new(20, 0, 0);
        var fromDeck = Record(0.1f)[^1];
        // At distance 20 with Near at 10, the nearer ear gets 10/20 of the level, and the far ear
        // at most half of that.
        Assert.Equal(Level / 2, fromDeck.Y, 0.001f);
        Assert.InRange(fromDeck.X, 0.01f, fromDeck.Y / 2);

        var bullet = test.Add(new AudioListener());
        // Only 5 away, so within Near and at full level.
        bullet.Transform.Position = new(20, 0, 5);
        Assert.Equal(Level, Record(0.1f)[^1].X, 0.001f);

        bullet.SetActive(false);
        Assert.Equal(fromDeck, Record(0.1f)[^1]);

        // The source is now exactly 100 away, which equals its reach, and must be fully silent.
        deck.Transform.Position = new(-80, 0, 0);
        Assert.Equal(Vector2.Zero, Record(0.1f)[^1]);
    }

    [Fact]
    public void UnheardSourcesKeepRealTimeAndSynthesiseNothing()
    {
        test.World.Audio.Mixer = null;
        // Game time stands still, so only real time can move the source on. Two seconds at pitch 2
        // last one: 0.5 + 0.45 is still playing, another 0.1 ends it, and the 3 seconds paused do
        // not count.
        Clock.Scale = 0;
        var source = Play(new() { Clip = new("unheard", 2, _ => { }), Pitch = 2 });

        test.Run(0.5f);
        source.Pause();
        test.Run(3);
        source.Resume();
        test.Run(0.45f);
        Assert.True(source.IsPlaying);
        // A copy of a playing source does not start out playing.
        Assert.False(source.Owner.Instantiate().Get<AudioSource>().IsPlaying);

        test.Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.IsReady);
    }

    [Fact]
    public void FramesGoOnWhileAClipIsSynthesised()
    {
        using var mayFinish = new ManualResetEventSlim();
        var clip = new AudioClip("slow", 1, samples =>
        {
            // The time limit keeps a failed test from blocking the synthesis for good.
            mayFinish.Wait(TimeSpan.FromSeconds(10));
            Array.Fill(samples, (short)(Level * short.MaxValue));
        });
        Play(new() { Clip = clip, Loop = true });
        Assert.All(Record(0.1f), frame => Assert.Equal(Vector2.Zero, frame));

        mayFinish.Set();
        // Reading waits until the synthesis is done, so the next recording is sure to find the
        // clip ready.
        Assert.NotEmpty(clip.ReadSamples());
        Assert.Equal(Level, Record(0.1f)[^1].X, 0.001f);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        test.Add(new AudioListener());
        // Twice as many sources as voices, at growing distances, so choosing who is heard is
        // measured too.
        for (var i = 0; i < 2 * Mixer.MaxVoices; i++)
            Play(new() { Clip = Tone(0.1f), Loop = true, Reach = 500 }).Transform.Position = new(5 * i, 0, 0);
        // A first run gets one-time allocations out of the way before counting starts.
        Record(0.1f);

        var buffer = new float[2 * FramesPerStep];
        // Mixes directly because Record's own lists would be counted.
        Assert.Equal(0, Allocation.Over(frames: 30, () =>
        {
            test.World.Step(TestWorld.FrameSeconds);
            mixer.Mix(buffer);
        }));
    }

    private static AudioClip Steady(float seconds) => Clip(seconds, _ => Level);

    private static AudioClip Tone(float seconds) => Clip(seconds, t => Level * MathF.Sin(MathF.Tau * 1000 * t));

    private static AudioClip Clip(float seconds, Func<float, float> sampleAt)
    {
        var clip = new AudioClip("test", seconds, samples =>
        {
            // The sample function must stay within -1 and 1, or the cast to short would overflow.
            for (var i = 0; i < samples.Length; i++)
                samples[i] = (short)(sampleAt((float)i / AudioClip.SampleRate) * short.MaxValue);
        });
        // Waits for the synthesis here, since a clip that is not ready plays as silence and would
        // spoil the measured levels.
        _ = clip.ReadSamples();
        return clip;
    }

    private AudioSource Play(AudioSource source)
    {
        test.Add(source).Play();
        return source;
    }

    /// <summary>Steps the game and the device side by side.</summary>
    private List<Vector2> Record(float seconds)
    {
        List<Vector2> sound = [];
        var buffer = new float[2 * FramesPerStep];
        // Rounding absorbs float error in the division, so 0.1 seconds gives six whole frames.
        for (var i = 0; i < MathF.Round(seconds / TestWorld.FrameSeconds); i++)
        {
            test.Step();
            mixer.Mix(buffer);
            // The pairs are copied out at once, so the same buffer can serve the next frame.
            sound.AddRange(buffer.Chunk(2).Select(frame => new Vector2(frame)));
        }

        return sound;
    }
}
