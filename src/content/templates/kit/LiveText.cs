namespace Holvane.Content.Templates.Kit;

/// <summary>Keeps a label in step with a number, and writes it only when the number changes.</summary>
public sealed class LiveText : Component
{
    /// <summary>
    /// Copies of a template share this, so it may use its argument and the run's managers, but capture nothing.
    /// </summary>
    [Wired] public Func<LiveText, int> Number = null!;

    public Func<int, string> Wording = static number => $"{number}";

    private int? shown;

    protected override void OnAfterFrame()
    {
        var number = Number(this);
        if (number == shown)
            return;

        shown = number;
        Get<Label>().Text = Wording(number);
    }
}
