namespace Holvane.Engine.Animation;

/// <summary>
/// How the parts of a model stand, each named by its child path and measured from where the model rests, so one pose fits
/// models of different build. A pose never changes: every operation returns a new one that adds to it.
/// </summary>
/// <example><c>Pose.Rest.Move("Body", 0, -0.2f, 0).Turn("Body/Head", 15, 0, 0).Hide("Body/Head/Hat")</c></example>
public sealed class Pose
{
    public static readonly Pose Rest = new([]);

    private readonly Dictionary<string, PartPose> parts;

    private Pose(Dictionary<string, PartPose> parts) => this.parts = parts;

    internal IReadOnlyDictionary<string, PartPose> Parts => parts;

    /// <summary>Shifts a part along its parent's axes.</summary>
    public Pose Move(string path, float x, float y, float z) => Move(path, new(x, y, z));

    public Pose Move(string path, Vector3 offset) => Adding(path, new() { Offset = offset });

    /// <summary>Turns a part by Euler angles, which may run past a full turn to make it spin.</summary>
    public Pose Turn(string path, float x, float y, float z) => Adding(path, new() { Angles = new(x, y, z) });

    public Pose Scale(string path, float factor) => Scale(path, factor, factor, factor);

    public Pose Scale(string path, float x, float y, float z) => Adding(path, new() { Growth = new(x - 1, y - 1, z - 1) });

    /// <summary>Switches a part on from this pose's key until the next.</summary>
    public Pose Show(string path) => Adding(path, new() { IsOn = true });

    /// <summary>Switches a part off from this pose's key until the next.</summary>
    public Pose Hide(string path) => Adding(path, new() { IsOn = false });

    /// <summary>The same pose seen in a mirror: parts with "Left" and "Right" in their paths change places.</summary>
    public Pose Mirrored() => new(parts.ToDictionary(part => OppositeOf(part.Key), part => part.Value.Mirrored()));

    public static Pose operator +(Pose first, Pose second) =>
        second.parts.Aggregate(first, (sum, part) => sum.Adding(part.Key, part.Value));

    internal static string OppositeOf(string path) =>
        string.Join("Right", path.Split("Left").Select(stretch => stretch.Replace("Right", "Left")));

    private Pose Adding(string path, PartPose change) => new(new(parts) { [path] = parts.GetValueOrDefault(path) + change });
}
