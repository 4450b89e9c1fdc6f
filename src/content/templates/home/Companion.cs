namespace Holvane.Content.Templates.Home;

/// <summary>Switches an object elsewhere in the scene on and off together with its own.</summary>
public sealed class Companion : Component
{
    [Wired] public SceneObject Other = null!;

    protected override void OnSwitchOn() => Other.Active = true;

    protected override void OnSwitchOff() => Other.Active = false;
}
