namespace Holvane.Engine.Rendering;

/// <summary>
/// A still of the window's view as its cameras drew it, before the interface went over it, for the interface to show. The host
/// takes one when it next draws after <see cref="Take"/>; a world that is not drawn never gets one.
/// </summary>
public sealed class ViewStill : Component
{
    /// <summary>The latest still, as large as the window was then; none before the first.</summary>
    public RenderTexture? Picture { get; private set; }

    /// <summary>A still has been asked for and not yet taken.</summary>
    public bool IsWanted { get; private set; }

    public void Take() => IsWanted = true;

    /// <summary>For the host: the texture to copy the view into now, at the window's size in pixels.</summary>
    public RenderTexture Fill(int width, int height)
    {
        if (Picture is null || Picture.Size != new Vector2(width, height))
            Picture = new(width, height);
        IsWanted = false;
        return Picture;
    }
}
