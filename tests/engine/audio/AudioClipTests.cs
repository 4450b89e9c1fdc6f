/*
 * Synthesises clips, then checks that packing loses no bit of them and that it saves space on a
 * smooth chord.
 */
namespace Holvane.Tests.Engine.Audio;

public sealed class AudioClipTests
{
    public static TheoryData<string, int, float> Kinds => new()
    {
        { "silence", 1, 0.2f },
        { "extremes", 1, 0.1f },
        { "noise", 2, 0.3f },
        { "tone", 2, 0.0001f },
        { "steps", 1, 1.37f },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void SamplesComeBackBitForBitFromPacking(string kind, int channels, float seconds)
    {
        var random = new Random(7);
        short[]? written = null;
        var clip = new AudioClip(kind, seconds, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
            {
                // The upper bound of Next is exclusive, hence the + 1 to reach full scale. The
                // last case flips sign every 997 samples.
                samples[i] = kind switch
                {
                    "silence" => 0,

                    // The widest misses there are: a guess from a steep curve lands far beyond full scale.
                    "extremes" => i % 3 == 0 ? short.MinValue : short.MaxValue,
                    "noise" => (short)random.Next(short.MinValue, short.MaxValue + 1),
                    "tone" => (short)(20000 * MathF.Sin(i * 0.01f)),
                    _ => (short)(i / 997 % 2 == 0 ? 12000 : -12000),
                };
            }

            // A copy keeps the expected samples apart from the buffer the clip handed in.
            written = [.. samples];
        }, channels);

        // Reading waits for the synthesis, so the callback has filled the expected samples by the
        // time they are compared.
        var unpacked = clip.ReadSamples();
        Assert.Equal(clip.Frames * channels, written!.Length);
        Assert.Equal(written, unpacked);
    }

    [Fact]
    public void MusicTakesLittleMoreThanHalfItsSamples()
    {
        var tone = new AudioClip("chord", 2, samples =>
        {
            // Three sines of 8000 peak below 24000, so the cast cannot overflow.
            for (var i = 0; i < samples.Length; i++)
                samples[i] = (short)(8000 * (MathF.Sin(i * 0.031f) + MathF.Sin(i * 0.047f) + MathF.Sin(i * 0.0625f)));
        });

        // The clip is mono, so unpacked it takes two bytes a frame; the limit is 0.6 of that.
        Assert.InRange(tone.PackedSize, 1, tone.Frames * sizeof(short) * 0.6);
    }
}
