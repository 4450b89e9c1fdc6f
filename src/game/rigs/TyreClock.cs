using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs;

/// <summary>Turns a car's tyres back whenever the car is due to turn back. It runs on through pauses.</summary>
/// <param name="carMoveTime">The seconds from one turn of the car to the next.</param>
public struct TyreClock(float carMoveTime)
{
    // A car starts in the middle of its run, so its first turn comes after half a leg.
    private float time = carMoveTime / 2;
    private readonly float carMoveTime = carMoveTime;

    /// <summary>The clock for a car that runs in a sine wave at a mover's speed.</summary>
    public static TyreClock ForWave(float speed) => new(MathF.PI / (speed / 1000) / Scalar.RadiansToDegrees);

    /// <summary>Runs on by a frame.</summary>
    public void Tick(List<PoleRotate> tyres)
    {
        time += Clock.Delta;
        if (time < carMoveTime)
            return;
        time -= carMoveTime;
        TurnBack(tyres);
    }

    public static void TurnBack(List<PoleRotate> tyres)
    {
        foreach (var tyre in tyres)
            tyre.reverseDirection = !tyre.reverseDirection;
    }
}
