using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Holvane.Game.Data;

/// <summary>
/// The save file as one run sees it. No trouble with the disk stops the game, and nothing that might still be
/// the player's progress is ever written over.
/// </summary>
internal sealed partial class SaveFile
{
    private static readonly PerRun<SaveFile> Shared = new(() => new());

    private readonly string path = GameDefines.SAVEDATA_FILENAME;
    private SaveData? state;

    /// <summary>An unreadable file could not be moved out of the way, so writing would destroy it.</summary>
    private bool isBlocked;

    public static SaveFile OfThisRun => Shared.Value;

    public SaveData State => state ??= Load();

    /// <summary>Gives a new player a save. If it cannot be written, the run goes on with it all the same.</summary>
    public void CreateIfMissing()
    {
        if (File.Exists(path))
            return;

        state ??= SaveData.GetDefaultSaveData();
        Write();
    }

    private SaveData Load()
    {
        if (!File.Exists(path))
            return SaveData.GetDefaultSaveData();
        if (ReadOrMoveAside(path) is { } saved)
            return saved;

        var previous = IOHelper.PreviousVersionOf(path);
        state = File.Exists(previous) ? ReadOrMoveAside(previous) : null;
        Report(state is null ? "Starting from a new save." : "Starting from the previous save.");
        state ??= SaveData.GetDefaultSaveData();

        // Left without a file, the next launch would take the player for a new one.
        Write();
        return state;
    }

    private SaveData? ReadOrMoveAside(string file)
    {
        var reason = "It is empty.";
        try
        {
            if (IOHelper.GetData(file, typeof(SaveData)) is SaveData data)
                return data;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException || IsDiskFault(error))
        {
            reason = error.Message;
        }

        try
        {
            var aside = FreeNameBeside(file);
            File.Move(file, aside);
            Report($"The save {file} cannot be read and was moved to {aside}. {reason}");
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            isBlocked = true;
            Report($"The save {file} can be neither read nor moved aside. {reason} {error.Message}");
        }

        return null;
    }

    private static string FreeNameBeside(string file)
    {
        for (var number = 1; ; number++)
        {
            var name = $"{file}.damaged-{number}";
            if (!Path.Exists(name))
                return name;
        }
    }

    private static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void Report(string line) => World.Current.Host.ErrorOutput.WriteLine(line);
}
