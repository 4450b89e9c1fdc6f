using System.Runtime.CompilerServices;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Ui.Home;
using Holvane.Game.Ui.Hud;

namespace Holvane.Workbench;

/// <summary>
/// The whole game with its real content, played through the pointer. Tests, shots and the bot all drive this. Disposing it
/// fails if any callback has raised an exception.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly int seed;
    private readonly bool ownsSandbox;

    /// <summary>Launches the game in a sandbox of its own.</summary>
    /// <param name="prepareSave">Changes a new player's save before the launch.</param>
    /// <param name="frame">How long each frame lasts.</param>
    public HeadlessGame(Action<SaveData>? prepareSave = null, int seed = 1, float frame = Sandbox.FrameSeconds)
        : this(new Sandbox(seed) { Frame = frame }, prepareSave) => (this.seed, ownsSandbox) = (seed, true);

    /// <summary>Launches the game in somebody else's sandbox.</summary>
    public HeadlessGame(Sandbox sandbox, Action<SaveData>? prepareSave = null)
    {
        Sandbox = sandbox;
        if (prepareSave is not null)
        {
            var save = SaveData.GetDefaultSaveData();
            prepareSave(save);
            IOHelper.CreateDirectory(GameDefines.SAVEDATA_DIRECTORY);
            IOHelper.SetData(GameDefines.SAVEDATA_FILENAME, save);
        }

        Launch();
    }

    public Sandbox Sandbox { get; private set; }
    public World World => Sandbox.World;
    public SaveData Save => SaveData.Instance;
    public GameManager Hub => GameManager.Instance;
    public UIController Home => UIController.Instance;
    public StagePanel Stage => Home.StagePage;
    public BattlePanel Hud => BattlePanel.Current;
    public List<TestShip> Ships => TestEnemyFactory.Instance.allShip;

    /// <summary>The panel in front; none on the bare home screen.</summary>
    public UIBase? TopPanel => UIManager.Instance.GetTopObj();

    public void Step(int frames = 1) => Sandbox.Step(frames);

    public void Run(float seconds) => Sandbox.Run(seconds);

    /// <summary>Plays on until a condition holds, and fails if that takes too long.</summary>
    public void RunUntil(Func<bool> condition, float mostSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += Sandbox.Frame)
        {
            if (waited > mostSeconds)
                throw new TimeoutException(
                    $"Waited {mostSeconds} s for {what}, with {TopPanel?.Owner.Name ?? "no panel"} in front.");
            Step();
        }
    }

    /// <summary>Waits for a kind of panel to be in front.</summary>
    public T AwaitPanel<T>(float mostSeconds = 10) where T : UIBase
    {
        RunUntil(() => TopPanel is T, mostSeconds, typeof(T).Name);
        return (T)TopPanel!;
    }

    /// <summary>Brings a level that has been reached to the middle of the list, and waits until it is on the water.</summary>
    public void SelectLevel(int level)
    {
        Stage.MoveToLevel($"{level}");
        RunUntil(() => Hub.nowLevel == level && !Stage.IsLoading);
    }

    /// <summary>Presses Play, and waits until the gun is in hand.</summary>
    public void StartBattle()
    {
        Click(Stage.btn_Play);
        RunUntil(() => Hub.script_nowWeapon is { IsOn: true });
    }

    /// <summary>Quits, and launches anew from what was saved.</summary>
    public void Restart()
    {
        World.Quit();
        Sandbox = Sandbox.Successor(seed + 1);
        Launch();
    }

    public void Dispose()
    {
        if (!ownsSandbox)
            return;
        Sandbox.Dispose();
        if (Sandbox.Exceptions.Count > 0)
            throw new AggregateException(Sandbox.Exceptions.Take(3));
    }

    private void Launch()
    {
        World.Launch();
        Step(2);
    }
}
