namespace Holvane.Engine.Ui;

/// <summary>Fades or disarms its object and everything beneath it as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>When off, the group still stops the pointer, but no handler in it hears of it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer goes through to whatever is behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
