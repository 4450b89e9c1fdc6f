namespace Holvane.Game.Ui.Home;

/// <summary>Makes the chosen button of the bottom bar grow, and the others shrink back.</summary>
public sealed class MainButtonTween : UiComponent
{
    private const float ButtonHeight = 122;

    /// <summary>The tab buttons.</summary>
    [Wired] public List<SceneObject> items = [];

    /// <summary>How many times its usual size the chosen button is.</summary>
    public float time = 1.3f;

    /// <summary>The usual size of a button.</summary>
    public Vector2 oldSize;

    public float speed = 4;

    /// <summary>Chooses a button; it runs on a click.</summary>
    public void OnMouseEnter(SceneObject go)
    {
        foreach (var item in items)
        {
            var size = item == go ? oldSize * time : oldSize;
            item.Get<LayoutElementTween>().UpdateSize(size.X, size.Y, speed);
        }
    }

    protected override void OnFirstRun()
    {
        oldSize = new(0.25f * Rect.Area.Width, ButtonHeight);
        foreach (var item in items)
        {
            item.Get<LayoutElementTween>().SetPreferredSize(oldSize.X, oldSize.Y);
            UIEventListener.GET(item).OnClick += OnMouseEnter;
        }

        StartRoutine(ChooseStageTab());
    }

    /// <summary>Waits for the buttons' own first runs, which take their sizes.</summary>
    private IEnumerator<Wait> ChooseStageTab()
    {
        yield return Wait.EndOfFrame;
        OnMouseEnter(items[(int)UIPanelType.StagePanel]);
    }
}
