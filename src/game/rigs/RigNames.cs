/*
 * Holds the strings that tie rig code to the objects in its templates: rigs pass them to look-ups
 * or compare them with an object's name. A value has to match the name in the template exactly, so
 * the two must be changed together.
 */
namespace Holvane.Game.Rigs;

/// <summary>The names by which the rigs know their parts, and the templates of what they hang up.</summary>
public static class RigNames
{
    public const string RoundPillar = "圆形柱子";
    public const string OctagonalRing = "八角圆环";
    public const string PlateRoot = "生成点";
    public const string PlateRootA = "生成点A";
    public const string MainMotor = "马达";
    public const string FirstMotor = "小马达1";
    public const string SecondMotor = "小马达2";
    public const string SmallDisc = "小圆盘";
    /// <summary>
    /// CarSwingPoleControl looks this up once for each car, so both of its halves carry a disc of
    /// the same name.
    /// </summary>
    public const string FirstDisc = "小圆盘1";
    public const string SecondDisc = "小圆盘2";
    public const string FrontDisc = "圆盘前";
    public const string BackDisc = "圆盘后";
    public const string UpperDisc = "圆盘上";
    public const string LowerDisc = "圆盘下";
    public const string Sway = "左右摇摆";
    public const string UpperSway = "左右摇摆上";
    public const string LowerSway = "左右摇摆下";
    public const string Nod = "前后摇摆";
    public const string Hoist = "上下移动";
    public const string LeftCrossbar = "左横杆";
    public const string RightCrossbar = "右横杆";
    public const string LeftHandCar = "左侧车";
    public const string RightHandCar = "右侧车";
    /// <summary>
    /// CarSwingPoleControl compares the name of a tyre's parent with this: on a match the tyre
    /// follows the right car, otherwise the left.
    /// </summary>
    public const string ChassisA = "底盘车_A";
    public const string HungPlate = "吊挂底板";
    public const string LeftLaunchPoint = "Left";
    public const string RightLaunchPoint = "Right";
    public const string LeftTarget = "Left靶子";
    public const string LeftEjectorCar = "LeftCar";
    public const string RightEjectorCar = "RightCar";

    public const string HungTargetTemplate = "悬挂靶子";
    public const string CarHungTargetTemplate = "悬挂靶子2";
    public const string HungBoardTemplate = "悬挂挡板";
}
