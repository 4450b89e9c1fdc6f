using Holvane.Game.Battle.Bonus;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Game.Ui.Home;

// Switching levels. One load runs at a time and the latest request wins, so the level on the water is always the hub's.
public sealed partial class StagePanel
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Covers the sea while it changes. It need not be black: whatever it shows, it is faded in and out.</summary>
    [Wired] public Graphic image_BlackScreen = null!;

    private Routine? loading;

    /// <summary>A battle has been fought on the layout that is on the water.</summary>
    private bool isLayoutSpent;

    public bool IsLoading => loading is { IsRunning: true };

    /// <summary>Lays out the next level to play, at start-up.</summary>
    public void Init()
    {
        Hub.InitDicAreaShipRecord();
        Hub.nowLevel = NextLevel;
        UIManager.Instance.LoadScene(Hub.CurrentLevel.Scene);
        LayOut(Hub.nowLevel);

        // Nothing has been shown yet: what loading the game has left behind is swept before the first frame.
        World.Heaps.WhileHidden();
    }

    /// <summary>Loads a level behind the fade.</summary>
    public void MyLoadScene(int LevelIndex) => StartLoad(BlackLoadScene(LevelIndex));

    /// <summary>The list has come to rest: its level becomes the selected one.</summary>
    public void MyLoadScene(ListView listView, ListCell cell)
    {
        if (Hub.nowLevel == cell.Index)
            return;
        Hub.nowLevel = cell.Index;
        StartLoad(Hub.gameState == GameState.Menu ? BlackLoadScene(cell.Index) : NotBlackLoadScene(cell.Index));
    }

    /// <summary>Moves the list to the next level while a result is showing.</summary>
    public void MoveOnAfterResult()
    {
        ScrollToNextLevel();

        // Settling on the level that is already selected loads nothing, and after the last level there is no other.
        if (!Hub.isFail && Hub.nowLevel == NextLevel && !IsLoading)
            StartLoad(NotBlackLoadScene(Hub.nowLevel));
    }

    public IEnumerator<Wait> BlackLoadScene(int Index)
    {
        var load = BeginLoad();
        Fade(1);
        yield return Wait.Seconds(FadeSeconds);
        LayOut(Index);
        yield return Wait.Seconds(0.1f);

        // The screen is black, and the last level's objects are gone: what they and its battle left behind is swept now.
        World.Heaps.WhileHidden();
        yield return Wait.For(FinishLoad(load));
    }

    public IEnumerator<Wait> NotBlackLoadScene(int Index)
    {
        var load = BeginLoad();
        LayOut(Index);
        yield return Wait.For(FinishLoad(load));
    }

    private void StartLoad(IEnumerator<Wait> steps)
    {
        loading?.Stop();
        loading = StartRoutine(steps);
    }

    private SceneLoad BeginLoad()
    {
        Hub.InitDicAreaShipRecord();
        EasterEggsManager.Instance.isLoadScene = true;
        // The sea that the level's row names, as at start-up, so that the sea behind the list is always the one that the
        // battle is fought on; the table's rows name the sea that the level's number would.
        return World.Scenes.Load(Hub.CurrentLevel.Scene, held: true);
    }

    /// <summary>
    /// Lays a level out. Whatever that throws is reported and ends the layout alone: the load around it goes on, so that
    /// the fade always lifts again and the home screen stays in the player's hands.
    /// </summary>
    private void LayOut(int level)
    {
        World.Guard(level, static level => TestEnemyManager.Instance.LoadLevel(level));
        isLayoutSpent = false;
    }

    private IEnumerator<Wait> FinishLoad(SceneLoad load)
    {
        yield return Wait.Until(() => load.Progress >= SceneLoad.ReadyProgress);
        load.IsHeld = false;

        // The cover lifts once the new sea is in, which happens between frames: lifted in the frame that lets it in, it would
        // show the next level's ships on the old sea. Also without a fade of its own, as the load that this one has replaced
        // may have begun one.
        yield return Wait.Until(() => load.IsDone);
        Fade(0);
        EasterEggsManager.Instance.isLoadScene = false;
    }

    private void Fade(float blackness)
    {
        image_BlackScreen.StopTweens();
        image_BlackScreen.TweenAlpha(blackness, FadeSeconds);
    }
}
