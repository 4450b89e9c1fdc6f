namespace Holvane.Engine;

/// <summary>
/// The diagnostic log, which a game may switch off. Exceptions do not pass through it: they are always reported.
/// </summary>
public static class Log
{
    private static readonly PerRun<bool> IsOn = new(() => true);

    public static bool Enabled
    {
        get => IsOn.Value;
        set => IsOn.Value = value;
    }

    public static void Info(LogText text) => Write("info", ref text);

    public static void Warning(LogText text) => Write("warning", ref text);

    public static void Error(LogText text) => Write("error", ref text);

    private static void Write(string level, ref LogText text)
    {
        if (text.Take() is { } line)
            World.Current.Host.ErrorOutput.WriteLine($"{level}: {line}");
    }
}
