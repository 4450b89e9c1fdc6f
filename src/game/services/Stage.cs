namespace Holvane.Game.Services;

/// <summary>The record of a level post. The names and the order of its fields are the endpoint's format.</summary>
public sealed class Stage
{
    public string? sid;
    public string? uid;
    public string? app_name;
    public string? uid_field;
    public long created;
    public string? phone_platform;
    public string? stage_version;
    public int time;
    public int result;
    public ZiDingYi custom = new();
}

/// <summary>The custom part of a level post, which is empty.</summary>
public sealed class ZiDingYi;
