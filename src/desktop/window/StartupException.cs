namespace Holvane.Desktop.Window;

/// <summary>The machine lacks something the game cannot do without. The message is one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
