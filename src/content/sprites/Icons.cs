/*
 * Gathers the interface's icons as ready sprites, each fetched by Drawings.Load from its name
 * under icons/. The fields are static initialisers, so the whole set loads together and once, from
 * top to bottom, no later than the first use of one of them. If a single Load throws, the type
 * fails to initialise and none of the icons can be used, so a drawing has to be in place before
 * its field is added.
 */
using static Holvane.Content.Sprites.Drawings;

namespace Holvane.Content.Sprites;

/// <summary>The outlined pictures on buttons, readouts and offers.</summary>
public static class Icons
{
    /// <summary>
    /// The compiler does not check the path. It repeats the field's name by convention alone, so
    /// renaming a drawing means changing the string here as well.
    /// </summary>
    public static readonly Sprite Aim = Load("icons/aim");
    public static readonly Sprite Airdrop = Load("icons/airdrop");
    public static readonly Sprite Ammo = Load("icons/ammo");
    /// <summary>
    /// Words in a field's name are parted by hyphens in the path: ArrowDown loads icons/arrow-down.
    /// Each direction has a drawing of its own, so callers pick a field instead of turning a
    /// sprite.
    /// </summary>
    public static readonly Sprite ArrowDown = Load("icons/arrow-down");
    public static readonly Sprite ArrowLeft = Load("icons/arrow-left");
    public static readonly Sprite ArrowRight = Load("icons/arrow-right");
    public static readonly Sprite ArrowUp = Load("icons/arrow-up");
    public static readonly Sprite Back = Load("icons/back");
    public static readonly Sprite Battle = Load("icons/battle");
    public static readonly Sprite Bomber = Load("icons/bomber");
    public static readonly Sprite Bullet = Load("icons/bullet");
    public static readonly Sprite Check = Load("icons/check");
    public static readonly Sprite Chest = Load("icons/chest");
    public static readonly Sprite Clock = Load("icons/clock");
    public static readonly Sprite Close = Load("icons/close");
    public static readonly Sprite Coin = Load("icons/coin");
    public static readonly Sprite CoinPile = Load("icons/coin-pile");
    public static readonly Sprite CoinStack = Load("icons/coin-stack");
    public static readonly Sprite Fire = Load("icons/fire");
    public static readonly Sprite Gift = Load("icons/gift");
    public static readonly Sprite Hand = Load("icons/hand");
    public static readonly Sprite Heal = Load("icons/heal");
    public static readonly Sprite Heart = Load("icons/heart");
    public static readonly Sprite Language = Load("icons/language");
    public static readonly Sprite Lifebuoy = Load("icons/lifebuoy");
    public static readonly Sprite Lock = Load("icons/lock");
    public static readonly Sprite Mine = Load("icons/mine");
    public static readonly Sprite Mouse = Load("icons/mouse");
    public static readonly Sprite Music = Load("icons/music");
    public static readonly Sprite Notice = Load("icons/notice");
    public static readonly Sprite Pencil = Load("icons/pencil");
    public static readonly Sprite Power = Load("icons/power");
    public static readonly Sprite Rank = Load("icons/rank");
    public static readonly Sprite Rocket = Load("icons/rocket");
    public static readonly Sprite ScopeOff = Load("icons/scope-off");
    public static readonly Sprite Sensitivity = Load("icons/sensitivity");
    public static readonly Sprite Settings = Load("icons/settings");
    public static readonly Sprite Ship = Load("icons/ship");
    public static readonly Sprite Shop = Load("icons/shop");
    public static readonly Sprite Skull = Load("icons/skull");
    public static readonly Sprite Sound = Load("icons/sound");
    public static readonly Sprite Spinner = Load("icons/spinner");
    /// <summary>
    /// EffectArt has a Star too, loaded from effects/star. Code that imports both classes with
    /// using static must write the class name, or the compiler finds Star ambiguous.
    /// </summary>
    public static readonly Sprite Star = Load("icons/star");
    public static readonly Sprite StarEmpty = Load("icons/star-empty");
    public static readonly Sprite Telescope = Load("icons/telescope");
    public static readonly Sprite Trophy = Load("icons/trophy");
    public static readonly Sprite TrophyUnknown = Load("icons/trophy-unknown");
    public static readonly Sprite Video = Load("icons/video");
    public static readonly Sprite Warning = Load("icons/warning");
    public static readonly Sprite Weapons = Load("icons/weapons");
}
