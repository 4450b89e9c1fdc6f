using static Holvane.Content.Models.Pirates.Anatomy;

namespace Holvane.Content.Models.Pirates.Motion;

/// <summary>
/// The words in which a pirate's poses are told. Angles are degrees; places are measured from the hips, on the chest.
/// </summary>
internal static class Posing
{
    /// <summary>How far ahead of the grip the second hand holds a gun.</summary>
    private const float Forestock = 0.34f;

    extension(Pose pose)
    {
        public Pose Feeling(Mood mood) => pose.Hide(FaceOf(Mood.Fierce)).Show(FaceOf(mood));

        public Pose Looking(float down = 0, float right = 0, float tilt = 0) => pose.Turn(Head, down, right, tilt);

        public Pose Leaning(float forward = 0, float twist = 0, float left = 0) => pose.Turn(Chest, forward, twist, left);

        public Pose HatLifted(float height, float tilt = 0) => pose.Move(Hat, 0, height, 0).Turn(Hat, 0, 0, tilt);

        /// <summary>Taller and thinner above 1, shorter and fatter below.</summary>
        public Pose Stretched(float factor) => pose.Scale(Figure, 1 / MathF.Sqrt(factor), factor, 1 / MathF.Sqrt(factor));

        public Pose Arm(Side side, float forward = 0, float outward = 0, float elbow = 0) =>
            pose.Turn(ArmOf(side), -forward, 0, (int)side * outward).Turn(ElbowOf(side), -elbow, 0, 0);

        public Pose Arms(float forward = 0, float outward = 0, float elbow = 0) =>
            pose.Arm(Side.Left, forward, outward, elbow).Arm(Side.Right, forward, outward, elbow);

        public Pose Leg(Side side, float forward = 0, float outward = 0, float knee = 0) =>
            pose.Turn(LegOf(side), -forward, 0, (int)side * outward).Turn(KneeOf(side), knee, 0, 0);

        public Pose Legs(float forward = 0, float outward = 0, float knee = 0) =>
            pose.Leg(Side.Left, forward, outward, knee).Leg(Side.Right, forward, outward, knee);

        /// <summary>Lowers the hips and bends the knees so that the feet stay where they are.</summary>
        public Pose Crouching(float depth)
        {
            var (hip, knee) = Bend(Thigh, Shin, HipHeight - depth);
            return pose.Move(Hips, 0, -depth, 0).Legs(hip, 7, knee).Turn(LegOf(Side.Left), 0, -14, 0)
                .Turn(LegOf(Side.Right), 0, 14, 0);
        }

        /// <summary>Puts a hand on a place, or as near to it as the arm allows.</summary>
        public Pose Reaching(Side side, Vector3 place)
        {
            var way = place - Shoulder with { X = (int)side * Shoulder.X };
            var (droop, elbow) = Bend(UpperArm, Forearm, way.Length());
            var raise = float.RadiansToDegrees(MathF.Atan2(float.Hypot(way.X, way.Z), -way.Y));
            return pose.Arm(side, raise - droop, 0, elbow)
                .Turn(ArmOf(side), 0, float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), 0);
        }

        /// <summary>Holds the gun or the flare in the right hand.</summary>
        public Pose Brandishing(Vector3 place, float up, float right) =>
            pose.Move(Grip, place).Turn(Grip, -up, right, 0).Reaching(Side.Right, place);

        /// <summary>Holds the gun in both hands.</summary>
        public Pose Holding(Vector3 place, float up, float right) => pose.Brandishing(place, up, right)
            .Reaching(Side.Left, place + Quaternion.FromEuler(-up, right, 0) * Vector3.Forward * Forestock);
    }

    /// <summary>
    /// For a limb of two bones that spans a distance: how far the first leaves the straight line, and the joint's bend.
    /// </summary>
    private static (float First, float Joint) Bend(float first, float second, float span)
    {
        span = MathF.Min(span, first + second);
        return (AngleBetween(first, span, second), 180 - AngleBetween(first, second, span));

        static float AngleBetween(float one, float other, float opposite) =>
            float.RadiansToDegrees(
                MathF.Acos(Math.Clamp((one * one + other * other - opposite * opposite) / (2 * one * other), -1, 1)));
    }
}
