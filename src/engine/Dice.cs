namespace Holvane.Engine;

/// <summary>The run's global random generator. One seed replays one run, so looks and sounds must not draw from it.</summary>
public static class Dice
{
    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; the bound itself when both are equal.
    /// </summary>
    public static int Int(int min, int max) =>
        max >= min ? World.Current.Random.Next(min, max) : -World.Current.Random.Next(-min, -max);

    public static float Float(float min, float max) => min + (max - min) * World.Current.Random.NextSingle();

    /// <summary>A generator of its own, seeded from the wall clock and the run's generator.</summary>
    public static Random NewGenerator() =>
        new(unchecked((int)World.Current.Host.Clock.GetUtcNow().UtcTicks) ^ World.Current.Random.Next());
}
