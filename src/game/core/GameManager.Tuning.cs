namespace Holvane.Game.Core;

// Switches for developers, to be bound to buttons and text fields.
public sealed partial class GameManager
{
    /// <summary>Ships stand still.</summary>
    public bool isStop;

    /// <summary>The warning line's countdown does not run.</summary>
    public bool isNotTiming;

    public void ChangeIsStop() => isStop = !isStop;

    public void ChangeIsNotTiming() => isNotTiming = !isNotTiming;

    public void SetRecoverSpeed(string str) => cameraControl?.SetRecoverSpeed(str);

    public void SetMaxXValue(string str) => cameraControl?.SetMaxXValue(str);

    public void SetMinXValue(string str) => cameraControl?.SetMinXValue(str);

    public void SetMaxYValue(string str) => cameraControl?.SetMaxYValue(str);

    public void SetMinYValue(string str) => cameraControl?.SetMinYValue(str);

    public void SetMoveScale(string str) => cameraControl?.SetMoveScale(str);
}
