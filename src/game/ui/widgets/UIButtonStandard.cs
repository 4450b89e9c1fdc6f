/*
 * Turns pointer events into looks and into the triggers of UIButtonBase. The OnPointer methods let
 * an event through only while isInteractable holds, then call the lower-case methods, which draw
 * through Show. Those do not test the flag on entry, so a caller that uses them directly must have
 * done so. The resting look follows from isSelect alone, which clicks in toggle mode,
 * SetUIInteractableType, Unselect and outside code can change.
 */
using TolmFrameWork;

namespace Holvane.Game.Ui.Widgets;

/// <summary>
/// A button with four looks, each a sprite and a tint, and an optional toggle mode. A tint that is left clear keeps
/// whatever colour the image has.
/// </summary>
public class UIButtonStandard : UIButtonAdvance, IPointerDownHandler, IHoverHandler, IClickHandler, IInteractable
{
    public ushort[] m_msgIDs = [];
    public Sprite? m_normalSprite;
    public Sprite? m_hoverSprite;

    /// <summary>The pressed look, which is also that of a selected toggle.</summary>
    public Sprite? m_pressSprite;

    public Sprite? m_freezeSprite;
    public Color m_normalColor;
    public Color m_hoverColor;
    public Color m_pressColor;
    public Color m_freezeColor;

    /// <summary>Toggle mode.</summary>
    public bool isEnableSelectMode;

    public bool isSelect;
    public bool isInteractable = true;

    /// <summary>
    /// Fetched on first use, so a look can be drawn even before OnCreate has run.
    /// </summary>
    private Image Face => m_image ??= Get<Image>();

    public override void Enable()
    {
        if (isHover)
            pointerEnter();
    }

    public override void Disable()
    {
        if (isHover)
            pointerExit();
    }

    public virtual void OnPointerDown(PointerInfo pointer)
    {
        if (isInteractable)
            pointerDown();
    }

    public virtual void OnPointerEnter(PointerInfo pointer)
    {
        if (isInteractable)
            pointerEnter();
    }

    public virtual void OnPointerExit(PointerInfo pointer)
    {
        if (!isInteractable)
            return;
        isHover = false;
        // Listeners run before the resting look is drawn, so a change they make to isSelect shows
        // at once.
        hoverEndTrigger();
        pointerExit();
    }

    public virtual void OnPointerClick(PointerInfo pointer)
    {
        if (isInteractable)
            pointerClick();
    }

    public virtual void FreezedInteractable()
    {
        isInteractable = false;
        Show(m_freezeSprite, m_freezeColor);
    }

    public virtual void UnFreezedInteractable()
    {
        isInteractable = true;
        // Goes to the resting look even with the pointer still over the button; the hover look
        // waits for the next enter.
        pointerExit();
    }

    public virtual KeyValuePair<Sprite?, Color> GetSprite(UIInteractableType uIInteractableType) => uIInteractableType switch
    {
        UIInteractableType.normalSprite => new(m_normalSprite, m_normalColor),
        UIInteractableType.hoverSprite => new(m_hoverSprite, m_hoverColor),
        UIInteractableType.selectSprite => new(m_pressSprite, m_pressColor),
        UIInteractableType.disableSprite => new(m_freezeSprite, m_freezeColor),
        _ => new(null, Color.Clear),
    };

    public virtual void SetSprite(UIInteractableType uIInteractableType, KeyValuePair<Sprite?, Color> spriteInfo)
    {
        switch (uIInteractableType)
        {
            case UIInteractableType.normalSprite:
                (m_normalSprite, m_normalColor) = spriteInfo;
                break;
            case UIInteractableType.hoverSprite:
                (m_hoverSprite, m_hoverColor) = spriteInfo;
                break;
            case UIInteractableType.selectSprite:
                (m_pressSprite, m_pressColor) = spriteInfo;
                break;
            case UIInteractableType.disableSprite:
                (m_freezeSprite, m_freezeColor) = spriteInfo;
                break;
        }
    }

    /// <summary>
    /// Swaps the sprite but not the tint, which stays until the next Show. Any look but the
    /// disabled one also unfreezes the button. Hover leaves the selection alone, while the other
    /// looks set it: selectSprite gives isSelect true, normalSprite and disableSprite give false.
    /// Undefined values change nothing.
    /// </summary>
    public virtual void SetUIInteractableType(UIInteractableType uIInteractableType)
    {
        if (!Enum.IsDefined(uIInteractableType))
            return;

        Face.Sprite = GetSprite(uIInteractableType).Key;
        isInteractable = uIInteractableType != UIInteractableType.disableSprite;
        if (uIInteractableType != UIInteractableType.hoverSprite)
            isSelect = uIInteractableType == UIInteractableType.selectSprite;
    }

    public virtual void pointerClick()
    {
        clickTrigger(new(null, this));

        // A listener may have frozen the button.
        if (!isInteractable)
            return;

        // The pointer is still over the button, so a plain button ends on the hover look. In
        // toggle mode the resting look replaces it straight away, though the hover tint stays if
        // the resting tint is clear.
        Show(m_hoverSprite, m_hoverColor);
        if (!isEnableSelectMode)
            return;
        // Flipped after the listeners have run, so they still read the state from before the
        // click.
        isSelect = !isSelect;
        ShowRestingLook();
    }

    public virtual void pointerExit() => ShowRestingLook();

    public virtual void pointerEnter()
    {
        isHover = true;
        // A selected toggle keeps its current sprite and takes only the hover tint, so it still
        // looks selected.
        Show(isSelect ? Face.Sprite : m_hoverSprite, m_hoverColor);
        hoverTrigger();
    }

    public virtual void pointerDown()
    {
        Show(isSelect ? Face.Sprite : m_pressSprite, m_pressColor);
        PressDownTrigger();
    }

    public void Unselect()
    {
        isSelect = false;
        pointerExit();
    }

    protected override void OnCreate() => m_image = Get<Image>();

    /// <summary>
    /// Drops any hover left from before and redraws from the flags; selection and freezing survive
    /// being switched off.
    /// </summary>
    protected override void OnSwitchOn()
    {
        isHover = false;
        if (isInteractable)
            pointerExit();
        else
            Show(m_freezeSprite, m_freezeColor);
    }

    private void ShowRestingLook() => Show(isSelect ? m_pressSprite : m_normalSprite, isSelect ? m_pressColor : m_normalColor);

    /// <summary>
    /// A null sprite is passed on to the image, whereas a clear tint is skipped: leaving a tinted
    /// hover for a clear normal tint keeps the hover colour.
    /// </summary>
    private void Show(Sprite? sprite, Color tint)
    {
        Face.Sprite = sprite;
        if (tint != Color.Clear)
            Face.Color = tint;
    }
}
