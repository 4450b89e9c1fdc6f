namespace Holvane.Content.Scenes;

/// <summary>
/// The scenes that levels are played in. They hold sky, light, water and scenery, and nothing that the rules know of.
/// </summary>
public static class Seas
{
    internal static void AddTo(ResourceLibrary library)
    {
        library.AddScene(1, nameof(PalmIslands), PalmIslands.Build);
        library.AddScene(2, nameof(SunsetStacks), SunsetStacks.Build);
        library.AddScene(3, nameof(IceField), IceField.Build);
    }
}
