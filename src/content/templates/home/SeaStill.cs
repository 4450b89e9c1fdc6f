namespace Holvane.Content.Templates.Home;

/// <summary>
/// What covers the sea while it changes: the last picture of the old sea, held still while the next is laid out and then
/// faded into it, so that no frame of the change goes black. The stage page fades it up and down; as it begins to come up,
/// it takes its picture.
/// </summary>
public sealed class SeaStill : Component
{
    private TextureView view = null!;
    private ViewStill still = null!;

    /// <summary>How much it covered in the last frame.</summary>
    private float covered;

    protected override void OnCreate() => (view, still) = (Get<TextureView>(), Get<ViewStill>());

    protected override void OnAfterFrame()
    {
        var fading = view.Alpha;

        // In the frame in which it is taken, the still is the very picture under it, which is left to show. From then on it
        // covers the sea whole for as long as the page brings it up, since the next level is laid out under it.
        if (fading > 0 && covered == 0)
        {
            view.Alpha = 0;
            still.Take();
        }
        else if (fading > 0 && fading >= covered)
            view.Alpha = 1;
        covered = fading;
        view.Texture = still.Picture;
    }
}
