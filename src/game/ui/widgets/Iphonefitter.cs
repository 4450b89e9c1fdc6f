namespace Holvane.Game.Ui.Widgets;

/// <summary>Holds the margins for a screen with a notch. A window has none, so nothing applies them.</summary>
public sealed class Iphonefitter : Component
{
    public Vector2 m_offsetMax;
    public Vector2 m_offsetMin;

    public void OpeniPhoneX() { }
}
