namespace Holvane.Content.Sprites;

/// <summary>The game's badge on the desktop: a pirate sail in the sights.</summary>
public static class AppIcon
{
    public static Sprite Sprite { get; } = Drawings.Load("world/app-icon");
}
