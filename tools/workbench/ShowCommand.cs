using Holvane.Desktop.Window;

namespace Holvane.Workbench;

/// <summary>Opens a developer scene, or a template on a turntable that the mouse can spin, in a window.</summary>
internal static class ShowCommand
{
    public static void Run(Arguments arguments)
    {
        var scenes = DeveloperSceneAttribute.All();
        using var sandbox = new ShowSession(arguments);
        if (scenes.TryGetValue(arguments[0], out var setUp))
            setUp(sandbox);
        else if (arguments[0].Contains('/'))
            Turntable.Mount(sandbox, arguments[0], arguments.Has("sea"), fieldOfView: 30).DegreesPerSecond = 20;
        else
            throw new UsageException($"NAME is a template's resource path or one of: {string.Join(", ", scenes.Keys)}.");

        using var window = new AppWindow();
        new GameLoop(window, sandbox.World).Run();
    }
}
