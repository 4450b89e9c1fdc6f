using Holvane.Content;
using Holvane.Content.Sprites;
using Holvane.Desktop;
using Holvane.Desktop.Window;

var host = DesktopHost.Create(args);
// The folder that holds the save, which is what two copies would fight over, however it is reached.
using var running = DataFolderLock.Take(Path.Combine(host.DataFolder, "Data"));
if (running is null)
{
    DataFolderLock.TellAlreadyRunning();
    return 1;
}

var warmup = Warmup.Start();

try
{
    using var window = new AppWindow();
    window.SetIcon(AppIcon.Sprite);
    var world = new World(host, GameContent.Library);
    world.Heaps.AfterLoading(warmup);
    new GameLoop(window, world).Run(world.Launch);
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
