namespace Holvane.Engine.Platform;

/// <summary>What is fixed when the game is built: keys, addresses and switches.</summary>
public sealed record Settings
{
    /// <summary>The 32 ASCII characters that encrypt the save file.</summary>
    public required string SaveKey { get; init; }

    /// <summary>Whether the keyboard's developer aids work.</summary>
    public bool DeveloperKeys { get; init; }

    /// <summary>The http or https address of the store that the rate prompt opens; empty opens nothing.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>
    /// The event-collection endpoint, an https address whose path is "/event/". While it is empty nothing is sent.
    /// </summary>
    public string EventAddress { get; init; } = "";

    /// <summary>The video service's application key: 8 lowercase hexadecimal characters.</summary>
    public string AdKey { get; init; } = "";

    /// <summary>The attribution token of each event key: 6 lowercase letters and digits.</summary>
    public IReadOnlyDictionary<string, string> AttributionTokens { get; init; } = new Dictionary<string, string>();
}
