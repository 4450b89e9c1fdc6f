/*
 * Decodes each clip of the sound book in turn and writes its samples behind a hand-built header,
 * printing a line per clip and the totals at the end.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Holvane.Content.Sounds;

namespace Holvane.Workbench;

/// <summary>Writes every sound as a WAV file, to be listened to or looked at, and says what each costs.</summary>
internal static class SoundExport
{
    /// <summary>
    /// The RIFF opening takes 12 bytes, the format chunk 8 + 16 and the data chunk's heading 8, so
    /// this changes with the fields in Write.
    /// </summary>
    private const int HeaderBytes = 44;

    public static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        var (total, packed) = (0L, 0L);
        foreach (var clip in SoundBook.EveryClip())
        {
            // Read before the file is written, so the time printed leaves out the disk.
            var watch = Stopwatch.StartNew();
            var bytes = MemoryMarshal.AsBytes(clip.ReadSamples().AsSpan());
            Console.WriteLine($"{clip.Length,6:0.00} s {watch.ElapsedMilliseconds,5} ms  {clip.Name}");
            Write(Path.Combine(folder, $"{clip.Name}.wav"), clip.Channels, bytes);
            total += bytes.Length;
            packed += clip.PackedSize;
        }

        Console.WriteLine($"{total / 1e6:0.0} MB of samples, kept in {packed / 1e6:0.0} MB");
    }

    private static void Write(string path, int channels, ReadOnlySpan<byte> samples)
    {
        // The constants' types set how many bytes BinaryWriter emits: four for this int, two for
        // the short below.
        const int FormatBytes = 16;
        const short Uncompressed = 1;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // RIFF counts what follows this field, so 1000 bytes of samples give 1036.
        file.Write(HeaderBytes - 8 + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * channels * sizeof(short));
        // One sample for every channel: 4 bytes in stereo.
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
