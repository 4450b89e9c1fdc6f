namespace Holvane.Game.Rigs;

/// <summary>The kinds of target. Their numbers are saved as slot codes, and are the order of the models on a plate.</summary>
public enum ETargetType
{
    Default = -1,

    /// <summary>A bowling pin.</summary>
    保龄球瓶,

    /// <summary>A round bullseye.</summary>
    圆形标靶,

    /// <summary>A wooden crate.</summary>
    木头箱子,

    /// <summary>An oil drum.</summary>
    油桶,

    /// <summary>A traffic cone.</summary>
    路障,

    /// <summary>A recycling bin.</summary>
    回收箱,

    /// <summary>A letter box.</summary>
    信箱,

    /// <summary>A pear.</summary>
    梨,

    /// <summary>A pumpkin bomb.</summary>
    南瓜炸弹,

    /// <summary>A wine bottle.</summary>
    酒瓶1,

    /// <summary>A rum flask.</summary>
    酒瓶2,

    /// <summary>A square decanter.</summary>
    酒瓶3,

    /// <summary>An apple.</summary>
    苹果,

    /// <summary>A pineapple.</summary>
    菠萝,

    /// <summary>A melon.</summary>
    哈密瓜,

    /// <summary>A baseball cap.</summary>
    棒球帽,

    /// <summary>An ammunition box.</summary>
    子弹箱,
}
