using System.Threading.Tasks;
using Holvane.Content;
using Holvane.Content.Sprites;
using Holvane.Desktop;
using Holvane.Desktop.Window;

// The scenes are built while the window opens, so that neither the launch nor a change of sea waits for one.
_ = Task.Run(() => GameContent.Library.Scenes.OrderBy(scene => scene.Index).Select(scene => scene.Tree).ToList());

try
{
    using var window = new AppWindow();
    window.SetIcon(AppIcon.Sprite);
    var world = new World(DesktopHost.Create(args), GameContent.Library);
    new GameLoop(window, world).Run(world.Launch);
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
