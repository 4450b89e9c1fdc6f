using Holvane.Content;
using Holvane.Content.Sprites;
using Holvane.Desktop;
using Holvane.Desktop.Window;

var warmup = Warmup.Start();

try
{
    using var window = new AppWindow();
    window.SetIcon(AppIcon.Sprite);
    var world = new World(DesktopHost.Create(args), GameContent.Library);
    world.Heaps.AfterLoading(warmup);
    new GameLoop(window, world).Run(world.Launch);
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
