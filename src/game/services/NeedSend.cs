namespace Holvane.Game.Services;

/// <summary>The record of an event post. The names and the order of its fields are the endpoint's format.</summary>
public sealed class NeedSend
{
    public string? name;
    public string? uid;
    public string? uid_field;
    public string? app_name;
    public string? phone_platform;
    public int value;
    public int income;
    public string? version;
    public long created;
}
