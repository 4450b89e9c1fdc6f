using System.Buffers.Text;
using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Threading;

namespace Holvane.Game.Data;

/// <summary>
/// Turns copies of the state into the save file: on a thread of its own, so that no frame waits for the text, the cipher or
/// the disk; or, in a run stepped by a test, at once, so that the file follows the stepped clock exactly. Of the copies
/// that arrive while one is being written, only the newest is written next.
/// </summary>
internal sealed class SaveWriter
{
    private readonly string path;
    private readonly string key;
    private readonly object gate = new();
    private readonly Queue<Outcome> outcomes = [];
    private readonly bool inBackground;

    /// <summary>
    /// The text, the cipher and the file of the last write, kept for the next, which is likely to be as large: making them anew
    /// each time would call the collector onto the large heap, and stop the game's frames with it.
    /// </summary>
    private readonly MemoryStream json = new();

    private byte[] cipher = [];
    private byte[] content = [];
    private SaveData? pending;
    private bool isWriting;
    private Thread? thread;

    public SaveWriter(string path, string key, bool inBackground) => (this.path, this.key, this.inBackground) = (path, key, inBackground);

    /// <summary>Has the copy written, in place of any that is still waiting.</summary>
    public void Post(SaveData snapshot)
    {
        if (!inBackground)
        {
            outcomes.Enqueue(Write(snapshot));
            return;
        }

        lock (gate)
        {
            pending = snapshot;
            thread ??= new Thread(Run) { IsBackground = true, Name = "Save writer" };
            if (!thread.IsAlive)
                thread.Start();
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until every copy posted so far is on disk or has failed; false if that took longer than allowed.</summary>
    public bool Flush(TimeSpan longest)
    {
        var deadline = Environment.TickCount64 + (long)longest.TotalMilliseconds;
        lock (gate)
        {
            while (pending is not null || isWriting)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(gate, TimeSpan.FromMilliseconds(left)))
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The result of the oldest write not yet taken: null when it reached the file, or what stopped it.
    /// </summary>
    /// <exception cref="Exception">The write failed for a reason that is no trouble of the disk: a fault of the game's.</exception>
    public bool TryTakeOutcome(out string? problem)
    {
        Outcome outcome;
        lock (gate)
        {
            if (!outcomes.TryDequeue(out outcome))
            {
                problem = null;
                return false;
            }
        }

        outcome.Fault?.Throw();
        problem = outcome.Problem;
        return true;
    }

    private void Run()
    {
        while (true)
        {
            SaveData next;
            lock (gate)
            {
                while (pending is null)
                    Monitor.Wait(gate);
                (next, pending, isWriting) = (pending, null, true);
            }

            var outcome = Write(next);
            lock (gate)
            {
                outcomes.Enqueue(outcome);
                isWriting = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    private Outcome Write(SaveData snapshot)
    {
        try
        {
            json.SetLength(0);
            IOHelper.SerializeInto(json, snapshot);

            // Written, a file this large would be refused at the next launch and set aside, in place of the good one.
            var size = IOHelper.EncryptedLength(json.Length);
            if (size > SaveReader.LargestFile)
            {
                return new($"The game was not saved: the save would hold {size} bytes, more than the {SaveReader.LargestFile} "
                    + $"that a launch reads, so {path} keeps the last save.", null);
            }

            using (var aes = IOHelper.CipherFor(key))
            {
                var text = json.GetBuffer().AsSpan(0, (int)json.Length);
                var ciphered = aes.EncryptEcb(text, Room(ref cipher, aes.GetCiphertextLengthEcb(text.Length, PaddingMode.PKCS7)), PaddingMode.PKCS7);
                Base64.EncodeToUtf8(cipher.AsSpan(0, ciphered), Room(ref content, (int)size), out _, out var written);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                DataFiles.Replace(path, content.AsSpan(0, written));
            }

            return new(null, null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new($"The game could not be saved to {path}: {error.Message}", null);
        }
        catch (Exception error) when (inBackground)
        {
            // Left to itself, an exception would end the process; it is raised again where the game can report it.
            return new(null, ExceptionDispatchInfo.Capture(error));
        }
        finally
        {
            Release();
        }
    }

    /// <summary>The buffer, made large enough for so many bytes, with room for a save that grows a little.</summary>
    private static Span<byte> Room(ref byte[] buffer, int bytes)
    {
        if (buffer.Length < bytes)
            buffer = new byte[bytes + bytes / 8];
        return buffer;
    }

    /// <summary>Lets go of buffers that only an unusually large save needs.</summary>
    private void Release()
    {
        const int LargestKept = 4 << 20;
        if (json.Capacity <= LargestKept && content.Length <= LargestKept)
            return;
        json.SetLength(0);
        json.Capacity = 0;
        (cipher, content) = ([], []);
    }

    private readonly record struct Outcome(string? Problem, ExceptionDispatchInfo? Fault);
}
