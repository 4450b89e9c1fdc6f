using System.Threading.Tasks;
using Holvane.Content;
using Holvane.Desktop.Graphics;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;

namespace Holvane.Desktop;

/// <summary>
/// Builds on other threads, while the window opens, what the launch, a change of level or the first shot would otherwise wait
/// for. Whoever needs a thing before it is done simply waits for it, or builds it.
/// </summary>
public static class Warmup
{
    private static ResourceLibrary Library => GameContent.Library;

    public static Task Start() => Task.WhenAll(
        OnOwnThread(() =>
        {
            Renderer.Prepare(Library.Scene(0).Tree);
            foreach (var path in BattlePaths())
                Renderer.Prepare(Library.Get<SceneObject>(path));
        }),
        OnOwnThread(() =>
        {
            // The first save studies every type in it.
            IOHelper.DeserializeObject(IOHelper.SerializeObject(new SaveData()), typeof(SaveData));
            foreach (var kind in Enum.GetValues<EEnemyType>())
                Library.Find<object>(GameDefines.PREFAB_DIRECTORY_MODEL + kind);
        }),
        OnOwnThread(() =>
        {
            foreach (var sea in Library.Scenes.Where(scene => scene.Index > 0))
                Renderer.Prepare(sea.Tree);
        }));

    /// <summary>The pool's threads are taken up by the textures that the renderer paints meanwhile.</summary>
    private static Task OnOwnThread(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static IEnumerable<string> BattlePaths() =>
    [
        GameDefines.PREFAB_DIRECTORY_UI + UIPanelType.BattlePanel,
        .. Library.Paths.Where(path => path.StartsWith("Prefabs/Weapons/", StringComparison.Ordinal)),
        .. Enum.GetValues<EParticleType>().Select(ParticleManager.PathOf),
        GameDefines.PREFAB_DIRECTORY_MODEL + TestBomber.TemplateName,
    ];
}
