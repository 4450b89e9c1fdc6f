using Holvane.Game.Battle.Motion;

namespace Holvane.Content.Templates.Rigs;

/// <summary>Movers described by reach and rhythm. They are at rest until their rig starts them.</summary>
internal static class Motions
{
    private const float FramesPerSecond = 60;

    /// <summary>To and fro along an axis, so far to either side.</summary>
    public static PoleMove Slide(eAxis axis, float reach, float period, EMoveType start = EMoveType.Default) =>
        Wave(new PoleMove { etype = start }, axis, reach, period);

    /// <summary>To and fro about an axis, so many degrees to either side.</summary>
    public static PoleRotate Rock(eAxis axis, float degrees, float period) => Wave(new PoleRotate(), axis, degrees, period);

    public static PoleRotate Spin(float secondsPerTurn, eAxis axis = eAxis.z) =>
        new() { axis = axis, isPlay = false, isSwing = false, speed = 100 * 360 / (secondsPerTurn * FramesPerSecond) };

    /// <summary>Up to a height and down again, at once.</summary>
    public static PoleMove Toss(float height, float seconds)
    {
        var toss = Slide(eAxis.y, height, 2 * seconds, EMoveType.Car);
        toss.reverseDirection = toss.isPlay = true;
        return toss;
    }

    /// <summary>Keeps a plate level, whatever carries it.</summary>
    public static PoleRotate Level() => new() { type = ERotateType.DiBan };

    /// <summary>A tyre's turn that is its car's own motion measured in degrees of the rim, so that it never slips.</summary>
    public static PoleRotate RollWith(PoleMove car, float radius)
    {
        var degreesPerUnit = Scalar.RadiansToDegrees / radius;
        return new()
        {
            type = ERotateType.LunTai,
            axis = eAxis.z,
            isPlay = false,
            isSwing = car.isSwing,
            isSmoothness = car.isSmoothness,
            maxOffset = car.maxOffset * degreesPerUnit,
            speed = car.isSwing ? car.speed * degreesPerUnit : car.speed,
        };
    }

    /// <summary>The steady turn of a tyre at a road speed.</summary>
    public static PoleRotate RollAt(float unitsPerSecond, float radius)
    {
        var roll = Spin(MathF.Tau * radius / unitsPerSecond);
        roll.type = ERotateType.LunTai;
        return roll;
    }

    /// <summary>The speed at which a mover's sine takes so long.</summary>
    public static float WaveSpeed(float period) => 1000 * MathF.Tau / period / Scalar.RadiansToDegrees;

    private static T Wave<T>(T mover, eAxis axis, float reach, float period) where T : PoleRotateAndMoveControl
    {
        (mover.axis, mover.maxOffset, mover.speed) = (axis, reach, WaveSpeed(period));
        (mover.isPlay, mover.isSwing, mover.isSmoothness) = (false, false, true);
        return mover;
    }
}
