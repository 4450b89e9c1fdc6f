namespace Holvane.Game.Core;

public enum EAimMode
{
    /// <summary>One button raises the scope and another fires.</summary>
    Buttton = 0,

    /// <summary>Aim while the finger is down, fire when it is lifted.</summary>
    LoosenFinger = 1,
}
