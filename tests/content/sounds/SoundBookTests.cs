/*
 * Reads the samples of the clips in the sound book and measures them, channel by channel. A clip
 * counts either as a one-shot, which must start and end quietly, or as a loop, whose end must run
 * into its start. Names feeds the theory, so a failure tells which clip it was.
 */
using Holvane.Content.Sounds;
using Holvane.Content.Sounds.Music;

namespace Holvane.Tests.Content.Sounds;

public sealed class SoundBookTests
{
    public static TheoryData<string> Names => [.. SoundBook.EveryClip().Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryClipIsClean(string name)
    {
        var clip = SoundBook.EveryClip().Single(clip => clip.Name == name);
        // Cries and jingles are one-shots whatever their name. Of the rest, a name in AudioType is
        // one too, bar the two listed; a name that is not in the enum counts as a loop.
        var isOneShot = PirateCries.All.Contains(clip) || AdvertJingles.All.Contains(clip)
            || Enum.TryParse<AudioType>(name, out var type) && type is not (AudioType.主界面BGM or AudioType.海浪音效);

        var samples = clip.ReadSamples();
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            var wave = new float[clip.Frames];
            for (var i = 0; i < wave.Length; i++)
                wave[i] = samples[i * clip.Channels + channel] / (float)short.MaxValue;

            Assert.InRange(Peak(wave), 0.1f, 0.95f);
            // The mean must lie near zero, or the wave sits off centre.
            Assert.InRange(wave.Average(), -0.002f, 0.002f);
            if (isOneShot)
                AssertFitsItsLength(wave);
            else
                AssertLoopsSeamlessly(wave);
        }
    }

    [Fact]
    public void AllSamplesFitTheMemoryBudget() =>
        Assert.InRange(SoundBook.EveryClip().Sum(clip => clip.Frames * clip.Channels * sizeof(short)), 0, 40_000_000);

    /// <summary>Starts from rest, is not mostly padding, and has died away by the time it is cut.</summary>
    private static void AssertFitsItsLength(float[] wave)
    {
        Assert.InRange(wave[0], -0.001f, 0.001f);
        Assert.True(Peak(wave[(wave.Length / 2)..]) > 0.002f, "The second half is silent.");
        // The tail is a 25th of the clip but at most a quarter of a second: 0.08 s of a 2 s clip,
        // 0.25 s of a 10 s one.
        Assert.True(Peak(wave[^Math.Min(wave.Length / 25, AudioClip.SampleRate / 4)..]) < 0.02f, "It is cut off.");
    }

    /// <summary>A click is a sharper bend in the waveform than any around it.</summary>
    private static void AssertLoopsSeamlessly(float[] wave)
    {
        const int Around = AudioClip.SampleRate / 50;
        // Puts the last 20 ms before the first 20 ms, as playback does, so the seam lies between
        // indices Around - 1 and Around.
        float[] joined = [.. wave[^Around..], .. wave[..Around]];
        var bends = Enumerable.Range(1, joined.Length - 2).Select(i => joined[i - 1] - 2 * joined[i] + joined[i + 1]).ToArray();

        // Bend k is centred on joined[k + 1], so bends Around - 2 and Around - 1 belong to the two
        // samples at the seam. They may exceed the sharpest bend elsewhere by a fifth.
        Assert.InRange(Peak(bends[(Around - 2)..Around]), 0, 1.2f * Peak([.. bends[..(Around - 2)], .. bends[Around..]]));
        Assert.True(Peak(joined[(Around - 64)..Around]) > 0.002f, "It falls silent before it comes round.");
    }

    private static float Peak(float[] wave) => wave.Max(MathF.Abs);
}
