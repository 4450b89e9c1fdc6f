namespace Holvane.Game.Rigs;

/// <summary>The kinds of pole rig. Line plans are saved with these numbers, so they must never change.</summary>
public enum ECreateType
{
    /// <summary>No rig.</summary>
    Null = -1,

    /// <summary>A frame with hanging targets.</summary>
    只有悬挂支架 = 0,

    /// <summary>A rotating pole.</summary>
    只有旋转支架 = 1,

    /// <summary>A pole on a car.</summary>
    只有车支架 = 2,

    /// <summary>A swinging pole.</summary>
    只有摇摆支架 = 3,

    /// <summary>A disc on a swinging pole.</summary>
    只有圆盘摇摆支架 = 4,

    /// <summary>A travelling frame with hanging targets.</summary>
    只有移动支架 = 5,

    /// <summary>A drone that carries a target.</summary>
    只有无人机支架 = 6,

    /// <summary>A disc that stands in one place.</summary>
    只有固定圆盘支架 = 7,

    /// <summary>A travelling pole with several branches.</summary>
    只有多分枝移动支架 = 8,

    /// <summary>A travelling thrower.</summary>
    只有移动投射支架 = 9,

    /// <summary>A travelling thrower that throws straight up.</summary>
    只有移动垂直投射支架 = 10,

    /// <summary>Poles on a car that swing to and fro.</summary>
    只有车前后摇摆支架 = 11,

    /// <summary>Several rotating discs.</summary>
    只有圆盘多旋转支架 = 12,

    /// <summary>A single pole on a car that swings to and fro.</summary>
    只有单个车前后摇摆支架 = 13,

    /// <summary>A single swinging pole.</summary>
    只有单个摇摆支架 = 14,

    /// <summary>A single disc on a swinging pole.</summary>
    只有单个圆盘摇摆支架 = 15,

    /// <summary>Hanging targets that swing to and fro.</summary>
    只有前后摇摆支架 = 16,

    /// <summary>A pole that turns on the spot.</summary>
    只有原地旋转支架 = 17,

    /// <summary>A single swinging double pole.</summary>
    只有单个双杆摇摆支架 = 18,

    /// <summary>A double pole that turns on the spot.</summary>
    只有双杆原地旋转支架 = 19,

    /// <summary>A pole that sways on the spot.</summary>
    只有原地摆动支架 = 20,

    /// <summary>A long pole with several rotating arms.</summary>
    只有长杆多旋转支架 = 21,

    /// <summary>A standing thrower that throws straight up.</summary>
    只有原地垂直投射支架 = 22,

    /// <summary>A standing combination of poles.</summary>
    只有原地组合支架 = 23,

    /// <summary>An upright pole.</summary>
    只有直立支架 = 24,

    /// <summary>A rotating frame with hanging targets.</summary>
    只有旋转吊挂支架 = 25,

    /// <summary>A drone that carries a cross.</summary>
    只有无人机十字支架 = 26,

    /// <summary>A drone whose poles turn in the horizontal.</summary>
    只有无人机水平旋转支架 = 27,

    /// <summary>A drone that carries a rotating disc.</summary>
    只有无人机圆盘旋转支架 = 28,

    /// <summary>The improved standing disc.</summary>
    只有固定圆盘改良支架 = 29,

    /// <summary>Two rotating discs on one pole.</summary>
    只有双圆盘旋转支架 = 30,

    /// <summary>Rotating discs to the left and right.</summary>
    只有左右圆盘旋转支架 = 31,

    /// <summary>Mixed: every line draws a kind of its own.</summary>
    混合生成 = 32,
}
