namespace Holvane.Content.Templates.Kit;

/// <summary>Switches a mark on when a condition comes true and off when it ends. In between, others may switch it too.</summary>
public sealed class Indicator : Component
{
    [Wired] public SceneObject Mark = null!;

    /// <summary>
    /// Copies of a template share this, so it may use its argument and the run's managers, but capture nothing.
    /// </summary>
    [Wired] public Func<Indicator, bool> When = null!;

    private bool? held;

    protected override void OnAfterFrame()
    {
        var holds = When(this);
        if (holds != held)
            held = Mark.Active = holds;
    }
}
