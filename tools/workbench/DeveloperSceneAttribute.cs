namespace Holvane.Workbench;

/// <summary>
/// Marks a static method that takes a <see cref="Sandbox"/> and fills it with something to be shown in a window.
/// </summary>
internal sealed class DeveloperSceneAttribute(string name) : NamedAttribute(name)
{
    public static SortedDictionary<string, Action<ShowSession>> All() => Marked<DeveloperSceneAttribute, ShowSession>();
}
