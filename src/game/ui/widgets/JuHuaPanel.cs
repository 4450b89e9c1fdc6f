namespace Holvane.Game.Ui.Widgets;

/// <summary>The spinner overlay, which hides itself after a while.</summary>
public sealed class JuHuaPanel : Component
{
    private const float LongestShowing = 6;

    /// <summary>The spinner.</summary>
    [Wired] public SceneObject JuHua = null!;

    /// <summary>The turn of each frame, in degrees.</summary>
    public Vector3 vector = new(0, 0, -2);

    public void CloseMySelf()
    {
        StopRoutines();
        SetActive(false);
    }

    protected override void OnSwitchOn()
    {
        JuHua.Transform.LocalEuler = Vector3.Zero;
        StartRoutine(waitToClosePanel());
    }

    protected override void OnFrame() => JuHua.Transform.Rotate(vector);

    private IEnumerator<Wait> waitToClosePanel() => Routine.After(LongestShowing, () => SetActive(false));
}
