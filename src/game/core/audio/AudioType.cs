namespace Holvane.Game.Core.Audio;

/// <summary>
/// The sounds that the <see cref="AudioManager"/> plays. A member's name is also its clip's, and a weapon's sounds are
/// looked up by the weapon's name and a suffix, so members must not be renamed.
/// </summary>
public enum AudioType
{
    /// <summary>A pirate is hit.</summary>
    打中敌人 = 0,

    /// <summary>A bullet strikes stone, or a bonus target breaks.</summary>
    击中水泥 = 1,

    /// <summary>A bullet strikes the sea.</summary>
    bullet_impact_water_07 = 2,

    /// <summary>A bullet strikes a hull.</summary>
    打中船 = 3,

    /// <summary>The menu music.</summary>
    主界面BGM = 4,

    /// <summary>Another level is picked.</summary>
    切换 = 5,

    /// <summary>A shot has scored.</summary>
    NiceShot = 6,

    /// <summary>Victory.</summary>
    胜利 = 7,

    /// <summary>Defeat.</summary>
    失败 = 8,

    /// <summary>A trophy is won.</summary>
    奖杯获得 = 9,

    /// <summary>Coins are paid.</summary>
    获得钱 = 10,

    /// <summary>A button is clicked.</summary>
    按钮点击 = 11,

    /// <summary>A star is reached.</summary>
    星星达成 = 12,

    /// <summary>A battle begins.</summary>
    游戏开始 = 13,

    /// <summary>Ammunition is gained.</summary>
    GetBullet = 14,

    /// <summary>The SR01 fires.</summary>
    SR01 = 15,

    /// <summary>The SR01 fires and its bolt is worked.</summary>
    SR01_Full = 16,

    /// <summary>The SR01 is cocked.</summary>
    SR01_上膛 = 17,

    /// <summary>The SR01 is reloaded.</summary>
    SR01_换弹 = 18,

    /// <summary>The SR05 fires.</summary>
    SR05 = 19,

    /// <summary>The SR05 fires and its bolt is worked.</summary>
    SR05_Full = 20,

    /// <summary>The SR05 is cocked.</summary>
    SR05_上膛 = 21,

    /// <summary>The SR05 is reloaded.</summary>
    SR05_换弹 = 22,

    /// <summary>The SR02 fires.</summary>
    SR02 = 23,

    /// <summary>The SR02 fires and its bolt is worked.</summary>
    SR02_Full = 24,

    /// <summary>The SR02 is reloaded.</summary>
    SR02_换弹 = 25,

    /// <summary>The SR02 is cocked.</summary>
    SR02_上膛 = 26,

    /// <summary>The SR03 fires.</summary>
    SR03 = 27,

    /// <summary>The SR03 fires and its bolt is worked.</summary>
    SR03_Full = 28,

    /// <summary>The SR03 is reloaded.</summary>
    SR03_换弹 = 29,

    /// <summary>The SR03 is cocked.</summary>
    SR03_上膛 = 30,

    /// <summary>The SR04 fires.</summary>
    SR04 = 31,

    /// <summary>The SR04 fires and its bolt is worked.</summary>
    SR04_Full = 32,

    /// <summary>The SR04 is cocked.</summary>
    SR04_上膛 = 33,

    /// <summary>The SR04 is reloaded.</summary>
    SR04_换弹 = 34,

    /// <summary>The SR06 fires.</summary>
    SR06 = 35,

    /// <summary>The SR06 is reloaded.</summary>
    SR06_换弹 = 36,

    /// <summary>The SR07 fires.</summary>
    SR07 = 37,

    /// <summary>The SR07 is reloaded.</summary>
    SR07_换弹 = 38,

    /// <summary>The RL01 fires.</summary>
    RL01 = 39,

    /// <summary>The RL01 is reloaded.</summary>
    RL01_换弹 = 40,

    /// <summary>The leaderboard ticks past a rank.</summary>
    名次 = 41,

    /// <summary>A spent case falls on the deck.</summary>
    子弹落地 = 42,

    /// <summary>A bullet flies in slow motion.</summary>
    子弹飞行 = 43,

    /// <summary>The lucky wheel spins.</summary>
    RotatePrize = 44,

    /// <summary>An explosion.</summary>
    爆炸 = 45,

    /// <summary>A new gun is unlocked.</summary>
    解锁新枪 = 46,

    /// <summary>A ship has crossed the warning line.</summary>
    警告 = 47,

    /// <summary>The sea, as a loop.</summary>
    海浪音效 = 48,

    /// <summary>The first piece of battle music.</summary>
    战斗1 = 49,

    /// <summary>The second piece of battle music.</summary>
    战斗2 = 50,

    /// <summary>The player's ship is hit.</summary>
    玩家船被击中 = 51,

    /// <summary>The player is hit.</summary>
    玩家被击中 = 52,

    /// <summary>The bomber flies past.</summary>
    飞机飞过 = 53,

    /// <summary>One of the bomber's missiles flies.</summary>
    导弹飞行 = 54,
}
