namespace Holvane.Game.Core.Effects;

/// <summary>The effects. A member's name is also the name of its template under "Prefabs/Particle/".</summary>
public enum EParticleType
{
    /// <summary>A plain puff.</summary>
    Default,

    /// <summary>Wooden crate: splinters.</summary>
    木箱,

    /// <summary>Water: a bottle bursts.</summary>
    水,

    /// <summary>Yellow splash: fruit.</summary>
    爆浆黄,

    /// <summary>Iron plate: sparks.</summary>
    铁板,

    /// <summary>Round target: its rings fly apart.</summary>
    球靶,

    /// <summary>Roadblock: striped pieces.</summary>
    路障,

    /// <summary>Helmet: a ringing knock.</summary>
    头盔,

    /// <summary>Concrete: dust and lumps.</summary>
    水泥,

    /// <summary>Oil drum: a small explosion.</summary>
    油桶,

    /// <summary>The bat's end.</summary>
    蝙蝠死亡,

    /// <summary>Fog that hides the targets.</summary>
    遮挡迷雾,

    /// <summary>Something light bursts: a balloon, an envelope.</summary>
    破碎效果,

    /// <summary>Red splash: a pirate is hit.</summary>
    爆浆红,

    /// <summary>A bullet strikes the sea.</summary>
    子弹打水,

    /// <summary>A ship on fire.</summary>
    船着火,

    /// <summary>A ship explodes.</summary>
    船爆炸,

    /// <summary>A pirate's smoke signal.</summary>
    拉烟烟雾,

    /// <summary>A mine's splash.</summary>
    水雷水花,

    /// <summary>An explosion in the air.</summary>
    爆炸,

    /// <summary>A great splash.</summary>
    大水花,

    /// <summary>A great explosion.</summary>
    大爆炸,
}
