/*
 * Stores each key's pose as an array in the order of `paths`, so that AddTo can blend the two keys
 * around a time by index alone and add the result to what `parts` already holds.
 */
namespace Holvane.Engine.Animation;

/// <summary>One run of a clip's keys, laid out by part number so that sampling looks nothing up.</summary>
internal sealed class Timeline
{
    private readonly (float Time, Ease Ease, PartPose[] Parts)[] keys;

    public Timeline(Clip clip, IReadOnlyList<PoseKey> run, string[] paths, bool mirrored)
    {
        if (run.Zip(run.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time) || run[^1].Time > clip.Length)
            throw new ArgumentException($"The keys of the clip \"{clip.Name}\" are out of order or past its end.");

        // Copies of the end keys close the seam: with length 2, keys at 0.5 and 1.5 gain others at
        // -0.5 and 2.5, so time 1.8 blends from 1.5 towards 2.5.
        if (clip.Loops)
            run = [run[^1] with { Time = run[^1].Time - clip.Length }, .. run, run[0] with { Time = run[0].Time + clip.Length }];
        keys = [.. run.Select(key => (key.Time, key.Ease, ByNumber(mirrored ? key.Pose.Mirrored() : key.Pose)))];

        PartPose[] ByNumber(Pose pose) => Array.ConvertAll(paths, path => pose.Parts.GetValueOrDefault(path));
    }

    public void AddTo(Span<PartPose> parts, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        // Before the first key or from the last one on, both indices clamp to the same key, which
        // holds its pose.
        var from = keys[Math.Max(next - 1, 0)];
        var to = keys[Math.Min(next, keys.Length - 1)];
        var share = to.Ease.At(Scalar.Progress(from.Time, to.Time, time));
        for (var i = 0; i < parts.Length; i++)
            parts[i] += PartPose.Between(from.Parts[i], to.Parts[i], share);
    }
}
