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
}
