namespace Holvane.Content.Templates.Kit;

/// <summary>The click of a control that is not a plain button.</summary>
public sealed class PressSound : Component, IClickHandler
{
    void IClickHandler.OnPointerClick(PointerInfo pointer) => AudioManager.Instance.PlaySound(AudioType.按钮点击);
}
