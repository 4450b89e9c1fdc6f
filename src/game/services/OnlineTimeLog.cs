namespace Holvane.Game.Services;

/// <summary>The record of a batch of online periods. The names and the order of its fields are the endpoint's format.</summary>
public sealed class OnlineTimeLog
{
    public List<Dictionary<string, int>> times = [];
    public string? app_name;
    public string? phone_platform;
    public string? uid;
    public string? uid_field;
    public string? version;
    public long created;
}
