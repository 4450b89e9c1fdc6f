namespace Holvane.Engine.Animation;

/// <summary>A motion told as whole poses at moments in seconds. A part that a pose leaves out is at rest in it.</summary>
/// <example><code>
/// new Clip("Bow", 1.2f)
/// {
///     Keys = [(0, Standing), (0.4f, Bent, Ease.OutBack), (0.8f, Bent), (1.2f, Standing)],
///     Events = [new(1.1f, "Applaud")],
/// }
/// </code></example>
public sealed class Clip(string name, float length)
{
    public string Name { get; } = name;
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    /// <summary>A looping clip runs from its last key back into its first; any other holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<PoseKey> Keys { get; init; } = [];

    /// <summary>Further runs of keys that add to <see cref="Keys"/>, for parts that keep their own time.</summary>
    public IReadOnlyList<IReadOnlyList<PoseKey>> Overlays { get; init; } = [];

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    internal IEnumerable<IReadOnlyList<PoseKey>> KeyRuns => Overlays.Prepend(Keys).Where(keys => keys.Count > 0);
}
