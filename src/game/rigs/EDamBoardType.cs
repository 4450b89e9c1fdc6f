namespace Holvane.Game.Rigs;

/// <summary>The kinds of obstacle board. Each name is also that of the model that shows it.</summary>
public enum EDamBoardType
{
    Default = -1,

    /// <summary>A wide iron plate.</summary>
    宽铁板,

    /// <summary>A pinwheel board.</summary>
    旋转板,

    /// <summary>A pierced iron plate.</summary>
    穿透铁板,

    /// <summary>Planks.</summary>
    木板,

    /// <summary>A concrete slab.</summary>
    水泥板,

    /// <summary>A tall iron plate.</summary>
    竖铁板,

    /// <summary>A round iron shield.</summary>
    圆铁,

    /// <summary>A round concrete slab.</summary>
    原型水泥板,
}
