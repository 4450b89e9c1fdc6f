/*
 * Receives one table row by property name, so renaming a property without its column leaves that
 * text empty.
 */
namespace Holvane.Game.Data;

/// <summary>One text in every language.</summary>
public sealed class LanguageData : DataModel
{
    public string Id { get; set; } = "";

    /// <summary>
    /// Also returned for any language number that DataManager.InLanguage has no case for.
    /// </summary>
    public string English { get; set; } = "";

    /// <summary>The German text.</summary>
    public string Germany { get; set; } = "";

    public string Korean { get; set; } = "";

    /// <summary>
    /// Serves language numbers 6 and 40 alike.
    /// </summary>
    public string Chinese { get; set; } = "";

    public string Japanese { get; set; } = "";

    public string Arabic { get; set; } = "";

    /// <summary>The Portuguese text.</summary>
    public string Portugal { get; set; } = "";

    public string Russian { get; set; } = "";
}
