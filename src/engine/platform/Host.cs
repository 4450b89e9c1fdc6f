namespace Holvane.Engine.Platform;

/// <summary>What a world needs of the place it runs in: a desktop, or a test that fakes one.</summary>
public sealed record Host
{
    public required Settings Settings { get; init; }

    /// <summary>The folder in which the game keeps its files between runs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Seeds the run's random generator.</summary>
    public required int Seed { get; init; }

    /// <summary>Receives every exception that ends a callback.</summary>
    public required Action<Exception> ReportException { get; init; }

    /// <summary>
    /// Files are written on threads of their own, so that no frame waits for the disk. A run stepped by a test leaves it off:
    /// each write is then done in the frame that asks for it, and the files follow the stepped clock exactly.
    /// </summary>
    public bool WritesInBackground { get; init; }

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Where the diagnostic log and notices for whoever started the game go.</summary>
    public TextWriter ErrorOutput { get; init; } = Console.Error;

    /// <summary>The folder of the files that ship beside the executable and are read only when asked for.</summary>
    public string StreamingAssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    /// <summary>The URI that the game was launched with; empty when there was none.</summary>
    public string LaunchLink { get; init; } = "";

    public string ApplicationId { get; init; } = "holvane";
    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    /// <summary>Gives the free pages of the C heap back to the system, where the platform can.</summary>
    public Action TrimNativeHeap { get; init; } = () => { };

    public Action<Uri> OpenUrl { get; init; } = _ => { };
    public Func<string> ReadClipboard { get; init; } = () => "";
}
