namespace Holvane.Workbench;

/// <summary>
/// Marks a static method that takes a <see cref="PhotoSession"/>, sets something up in it and captures pictures.
/// </summary>
internal sealed class ShotAttribute(string name) : NamedAttribute(name)
{
    public static SortedDictionary<string, Action<PhotoSession>> All() => Marked<ShotAttribute, PhotoSession>();
}
