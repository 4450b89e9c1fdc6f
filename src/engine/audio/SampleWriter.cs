namespace Holvane.Engine.Audio;

/// <summary>
/// Writes a clip's 16-bit samples from <paramref name="frame"/> on, channels interleaved, as many frames as
/// <paramref name="samples"/> holds. Asked for the same frames again, it must write the same samples.
/// </summary>
public delegate void SampleWriter(int frame, Span<short> samples);
