using Holvane.Desktop.Graphics;
using Holvane.Desktop.Window;

namespace Holvane.Workbench;

/// <summary>
/// Writes the pictures of every shot, each taken in a world of its own. They show what a graphics card draws, or with
/// --light what a software rasteriser does.
/// </summary>
internal static class ShotsCommand
{
    public static void Run(Arguments arguments)
    {
        var (folder, size, language) =
            (arguments[0], arguments.Size() ?? new(1280, 720), LanguageOf(arguments.Text("language") ?? "en"));
        var prefix = arguments.Text("only") ?? "";
        var shots = ShotAttribute.All().Where(shot => shot.Key.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (shots.Count == 0)
            throw new UsageException(
                $"No shot begins with \"{prefix}\". There are: {string.Join(", ", ShotAttribute.All().Keys)}.");

        using var window = new AppWindow(isHidden: true, arguments.Has("light") ? Quality.Light : Quality.Full);
        foreach (var (name, shot) in shots)
        {
            using var session = new PhotoSession(window.Renderer, folder, name) { Language = language };
            session.World.ScreenSize = size;
            session.World.Interface.Ruler = Renderer.TextRuler;
            Take(shot, session);
        }
    }

    /// <summary>Not through the world's guard: in a callback, whatever breaks stays in view until the shot ends.</summary>
    private static void Take(Action<PhotoSession> shot, PhotoSession session)
    {
        try
        {
            shot(session);
        }
        catch (Exception exception)
        {
            Sandbox.Report(exception);
        }
    }

    private static int LanguageOf(string code) => code switch
    {
        "ar" => LanguageNumber.Arabic,
        "de" => LanguageNumber.German,
        "en" => LanguageNumber.English,
        "ja" => LanguageNumber.Japanese,
        "ko" => LanguageNumber.Korean,
        "pt" => LanguageNumber.Portuguese,
        "ru" => LanguageNumber.Russian,
        "zh" => LanguageNumber.SimplifiedChinese,
        _ => throw new UsageException("The languages are ar, de, en, ja, ko, pt, ru and zh."),
    };
}
