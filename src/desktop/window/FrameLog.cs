using System.Globalization;
using System.Text;

namespace Holvane.Desktop.Window;

/// <summary>
/// Writes down, for a benchmark that plays the shipped game, how long each frame of a battle took and how many collections the
/// runtime made in it: one line a frame, its milliseconds and then its collections. The benchmark names the file in
/// <see cref="Variable"/>; a player's game has none and keeps no log.
/// </summary>
public sealed class FrameLog : IDisposable
{
    public const string Variable = "HOLVANE_FRAME_LOG";

    private readonly StreamWriter file;
    private bool wasInBattle;
    private int collections = GC.CollectionCount(0);

    /// <summary>Room for a long battle's lines, so that they reach the disk only when it is over.</summary>
    private const int Room = 1 << 18;

    private FrameLog(string path) => file = new(path, append: false, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false), Room);

    public static FrameLog? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new(path) : null;

    /// <summary>Ends the frame that began at the previous step, which lasted this long.</summary>
    public void EndFrame(double seconds)
    {
        // Every collection, of whatever generation, collects the youngest too.
        var now = GC.CollectionCount(0);
        if (wasInBattle)
            file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{seconds * 1000:0.###} {now - collections}"));
        collections = now;
    }

    /// <summary>After a step: whether the frame that it began belongs to a battle under way.</summary>
    public void BeginFrame(bool isInBattle)
    {
        // Written out only once the battle is over, so that no battle frame waits for the disk.
        if (wasInBattle && !isInBattle)
            file.Flush();
        wasInBattle = isInBattle;
    }

    public void Dispose() => file.Dispose();
}
