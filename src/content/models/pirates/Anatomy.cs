namespace Holvane.Content.Models.Pirates;

/// <summary>
/// The joints and measures that all pirates share. A pirate is two units tall, stands on the origin and faces +z.
/// </summary>
internal static class Anatomy
{
    /// <summary>The whole pirate, turning about his feet.</summary>
    public const string Figure = "Figure";

    public const string Hips = Figure + "/Hips";
    public const string Chest = Hips + "/Chest";
    public const string Head = Chest + "/Head";
    public const string Hat = Head + "/Hat";

    /// <summary>Carries the gun. It hangs on the chest and not on a hand, so that a mirrored pose changes hands.</summary>
    public const string Grip = Chest + "/Grip";

    public const string Flare = Grip + "/Flare";

    public const float Thigh = 0.3f;
    public const float Shin = 0.36f;
    public const float HipHeight = Thigh + Shin;
    public const float UpperArm = 0.29f;

    /// <summary>From the elbow to the middle of the fist.</summary>
    public const float Forearm = 0.31f;

    /// <summary>Above the hips.</summary>
    public const float NeckHeight = 0.6f;

    /// <summary>Above the neck.</summary>
    public const float HatHeight = 0.47f;

    /// <summary>The right shoulder of a pirate of middling girth, from the hips.</summary>
    public static readonly Vector3 Shoulder = new(0.32f, 0.5f, 0);

    public static string ArmOf(Side side) => $"{Chest}/{side}Arm";

    public static string ElbowOf(Side side) => ArmOf(side) + "/Elbow";

    public static string LegOf(Side side) => $"{Hips}/{side}Leg";

    public static string KneeOf(Side side) => LegOf(side) + "/Knee";

    public static string FaceOf(Mood mood) => $"{Head}/{mood}";
}

/// <summary>The pirate's own left or right; the value is the sign of x.</summary>
internal enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>The faces a pirate can make.</summary>
internal enum Mood
{
    Fierce,
    Frightened,
    Dazed,
}
