namespace Holvane.Engine.Animation;

/// <summary>The transforms that one animator moves, with the rest that poses are measured from.</summary>
internal sealed class Skeleton
{
    private readonly Joint[] joints;
    private readonly PartPose[] shown;
    private readonly PartPose[] leftBehind;
    private float blendLength;
    private float blendTime;

    public Skeleton(Transform root, StateGraph.Part[] parts)
    {
        joints = Array.ConvertAll(parts, part => new Joint(part, part.Path == "" ? root : root.GetChild(part.Path)));
        shown = new PartPose[parts.Length];
        leftBehind = new PartPose[parts.Length];
    }

    /// <summary>Blends from the pose on show, so that a blend may be cut short by another without a jump.</summary>
    public void BeginBlend(float seconds)
    {
        shown.CopyTo(leftBehind, 0);
        (blendLength, blendTime) = (seconds, 0);
    }

    public void Show(StateGraph.Node state, float normalisedTime, float[] parameters, float elapsed)
    {
        state.Sample(shown, normalisedTime, parameters);
        blendTime += elapsed;
        if (blendTime < blendLength)
        {
            var share = Scalar.SmoothStep(0, blendLength, blendTime);
            for (var i = 0; i < shown.Length; i++)
                shown[i] = PartPose.Between(shown[i], Unwound(leftBehind[i], shown[i]), 1 - share);
        }

        for (var i = 0; i < joints.Length; i++)
            joints[i].Take(shown[i]);
    }

    /// <summary>Drops whole turns, or a part that has spun would spin back while it blends.</summary>
    private static PartPose Unwound(in PartPose pose, in PartPose toward) =>
        pose with { Angles = pose.Angles - Vector3.Round((pose.Angles - toward.Angles) / 360) * 360 };

    private readonly struct Joint(StateGraph.Part part, Transform transform)
    {
        private readonly Vector3 restPosition = transform.LocalPosition;
        private readonly Quaternion restRotation = transform.LocalRotation;
        private readonly Vector3 restScale = transform.LocalScale;
        private readonly bool isOnAtRest = transform.Owner.Active;

        public void Take(in PartPose pose)
        {
            if (part.Moves)
                transform.LocalPosition = restPosition + pose.Offset;
            if (part.Turns)
                transform.LocalRotation = restRotation * Quaternion.FromEuler(pose.Angles);
            if (part.Grows)
                transform.LocalScale = restScale * (Vector3.One + pose.Growth);
            if (part.Switches)
                transform.SetActive(pose.IsOn ?? isOnAtRest);
        }
    }
}
