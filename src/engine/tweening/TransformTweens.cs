/*
 * Builds tweens that read and write a transform's pose through a pair of lambdas. Creating one
 * also adds it to the current world's runner, so the caller need not start it. The start value is
 * read at the first update after any delay, not at the call.
 */
namespace Holvane.Engine.Tweening;

/// <summary>The tweens of a pose. Their target is the transform.</summary>
public static class TransformTweens
{
    /// <summary>Stops the tweens whose target is this very transform or component, leaving their values as they stand.</summary>
    public static void StopTweens(this SceneElement target) => World.Current.Tweens.StopAll(target);

    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 goal, float seconds) =>
            Tween.To(transform, () => transform.Position, value => transform.Position = value, goal, seconds);

        public Tween TweenLocalPosition(Vector3 goal, float seconds) =>
            Tween.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, goal, seconds);

        public Tween TweenLocalX(float goal, float seconds) => transform.TweenLocalAxis(0, goal, seconds);

        public Tween TweenLocalY(float goal, float seconds) => transform.TweenLocalAxis(1, goal, seconds);

        public Tween TweenLocalZ(float goal, float seconds) => transform.TweenLocalAxis(2, goal, seconds);

        public Tween TweenScale(float goal, float seconds) => transform.TweenScale(new Vector3(goal), seconds);

        public Tween TweenScale(Vector3 goal, float seconds) =>
            Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, goal, seconds);

        /// <summary>Turns each local angle the short way round.</summary>
        public Tween TweenLocalEuler(Vector3 goal, float seconds) =>
            Tween.To(transform, () => transform.LocalEuler, value => transform.LocalEuler = value, goal, seconds, MixAngles);

        /// <summary>Adds to the local angles, however many turns that takes.</summary>
        public Tween TweenLocalTurn(Vector3 degrees, float seconds)
        {
            // Filled at the first update, then kept, so each share is added to the same angles and
            // not to the last result. A turn of 720 from 350 stands at 710 half way.
            Vector3? start = null;
            return Tween.Value(transform, 0, 1, seconds,
                share => transform.LocalEuler = (start ??= transform.LocalEuler) + degrees * share);
        }

        // The other two axes are read afresh at each write, so tweens of X and Y can run side by
        // side.
        private Tween TweenLocalAxis(int axis, float goal, float seconds) => Tween.To(transform,
            () => transform.LocalPosition[axis],
            value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value), goal, seconds);
    }

    /// <summary>
    /// Goes from the start by a share of the signed difference: from 350 to 10 that is 20, so half
    /// way gives 360. The last step gives 10 and not 370, since Tween.To then sets the goal itself.
    /// </summary>
    private static Vector3 MixAngles(Vector3 from, Vector3 to, float share) => from + share * new Vector3(
        Scalar.DeltaAngle(from.X, to.X), Scalar.DeltaAngle(from.Y, to.Y), Scalar.DeltaAngle(from.Z, to.Z));
}
