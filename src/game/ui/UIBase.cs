namespace Holvane.Game.Ui;

/// <summary>
/// The base of every panel. Child 0 of a panel is its full-screen background, and child 0 of that is the window that the
/// default animations scale. A closed panel stays on at zero scale.
/// </summary>
public class UIBase : UiComponent
{
    private const float PopSeconds = 0.2f;

    /// <summary>A click on the background closes the panel.</summary>
    public bool AutoPop;

    private readonly Subscriptions listeners = new();

    protected Transform Background => Transform.Child(0);
    protected Transform Window => Background.Child(0);

    /// <summary>The panel's listeners on the event bus, which leave with it.</summary>
    protected Subscriptions Listeners => listeners;

    /// <summary>Fades the whole panel, and keeps clicks from it once it is closing.</summary>
    protected CanvasGroup Group => GetOrAdd<CanvasGroup>();

    public virtual void OnEnter() => ToBig();

    /// <summary>Another panel has been pushed on top.</summary>
    public virtual void OnPause() { }

    /// <summary>The panel is on top again.</summary>
    public virtual void OnResume() { }

    public virtual void OnExit() => ToSmall();

    /// <summary>Follows every click on the background of a panel with <see cref="AutoPop"/>.</summary>
    public virtual void AutoPopEvent() { }

    /// <summary>Calls off an exit that is still playing, whose end would hide the panel again.</summary>
    internal void PrepareToOpen()
    {
        Transform.StopTweens();
        Group.StopTweens();
        if (Transform.ChildCount > 0 && Background.ChildCount > 0)
            Window.StopTweens();
        Group.Interactable = true;
    }

    /// <summary>From here on clicks are swallowed, so that a double click cannot pay, buy or leave twice.</summary>
    internal void PrepareToClose() => Group.Interactable = false;

    protected override void OnCreate()
    {
        if (!AutoPop)
            return;

        Background.BindClick(() =>
        {
            Pop();
            AutoPopEvent();
        });
    }

    protected override void OnDestroy() => listeners.RemoveAll();

    /// <summary>Closes the panel if it is on top.</summary>
    protected void Pop() => UIManager.Instance.PopPanel(Owner.Name);

    protected void ToBig()
    {
        Transform.LocalScale = Vector3.One;
        Window.LocalScale = Vector3.Zero;
        Window.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    protected void ToSmall() => ShrinkAway(PopSeconds);

    /// <summary>Shrinks the window to nothing, then the panel with its background.</summary>
    protected void ShrinkAway(float seconds)
    {
        Window.StopTweens();
        Window.TweenScale(0, seconds).Eased(Ease.InBack).Then(() => Transform.LocalScale = Vector3.Zero);
    }
}
