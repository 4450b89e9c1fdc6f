namespace Holvane.Engine.Animation;

/// <summary>A pose that a clip reaches at <paramref name="Time"/> seconds, arriving by <paramref name="Ease"/>.</summary>
public readonly record struct PoseKey(float Time, Pose Pose, Ease Ease = Ease.InOutSine)
{
    public static implicit operator PoseKey((float Time, Pose Pose) key) => new(key.Time, key.Pose);

    public static implicit operator PoseKey((float Time, Pose Pose, Ease Ease) key) => new(key.Time, key.Pose, key.Ease);
}
