namespace Holvane.Game.Ui.Widgets;

/// <summary>A state button that is drawn by one image.</summary>
public class UIButtonAdvance : UIButtonBase
{
    public Image? m_image;

    public virtual void Enable() { }

    public virtual void Disable() { }
}
