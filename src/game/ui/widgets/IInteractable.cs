namespace TolmFrameWork;

/// <summary>A handler without arguments.</summary>
public delegate void VoidDelegate();

/// <summary>The four looks of a state button.</summary>
public enum UIInteractableType
{
    normalSprite = 0,
    hoverSprite = 1,
    selectSprite = 2,
    disableSprite = 3,
}

/// <summary>A control with four looks that can be frozen.</summary>
public interface IInteractable
{
    /// <summary>Freezes the control: it ignores the pointer.</summary>
    void FreezedInteractable();

    /// <summary>Unfreezes the control.</summary>
    void UnFreezedInteractable();

    KeyValuePair<Sprite?, Color> GetSprite(UIInteractableType uIInteractableType);

    /// <summary>Changes a look; the image follows at the next change of look.</summary>
    void SetSprite(UIInteractableType uIInteractableType, KeyValuePair<Sprite?, Color> spriteInfo);

    /// <summary>Forces a look's sprite, and the state that goes with it.</summary>
    void SetUIInteractableType(UIInteractableType uIInteractableType);
}
