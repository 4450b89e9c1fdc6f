using Holvane.Content.Templates.Video;
using Holvane.Game.Panels;

namespace Holvane.Workbench.Bots;

public enum Ending
{
    Won,
    ShotDown,
    Boarded,
    OutOfAmmunition,
}

/// <summary>
/// Plays as a decent human would who never watches a video: through the pointer alone, with a reaction time and an unsteady
/// hand. As a person it reads only what the screen shows; as the upper bound it also reads the rules' own state, such as hit
/// points and colliders, to choose and place its shots. Both share the hand, and the way round the screens outside battle.
/// </summary>
public sealed class Bot
{
    private const float LongestBattle = 900;

    private readonly HeadlessGame game;
    private readonly Hand hand;
    private readonly IPlayer player;

    /// <param name="asPerson">Plays as a person, from the screen alone; otherwise as the upper bound.</param>
    public Bot(HeadlessGame game, int seed, bool asPerson = false)
    {
        var eyes = new Eyes(game, asPerson ? new Random(Scrambled(seed, 2)) : null);
        (this.game, hand) = (game, new(game, eyes, new(Scrambled(seed, 1))));
        player = asPerson ? new Person(game, eyes, hand) : new UpperBound(game, hand);
    }

    /// <summary>
    /// A seed for the bot's own dice drawn from the run's: the world rolls the level's dice from the run's seed itself, and a
    /// hand that rolled the same would err in step with the pirates.
    /// </summary>
    internal static int Scrambled(int seed, int stream) =>
        unchecked((int)((uint)seed * 0x9E3779B9u ^ (uint)stream * 0x85EBCA6Bu ^ 0x5BD1E995u));

    /// <summary>Multiplies its reaction time.</summary>
    public float Slowness { get => hand.Slowness; init => hand.Slowness = value; }

    private static VideoPlayer Video => World.Current.All<VideoPlayer>().First!;

    private SceneObject? InFront => PointerRouter.Current!.ObjectAt(game.World.ScreenSize * 0.01f);

    private bool IsHome => game is { TopPanel: null, Hub.IsInBattle: false, Stage.IsLoading: false } && !Video.IsPlaying;

    /// <summary>Plays the selected level from the home screen back to the home screen.</summary>
    /// <param name="atEnd">Called as the battle is decided.</param>
    public Ending PlayLevel(Action? atEnd = null)
    {
        game.StartBattle();
        player.Begin();
        var deadline = Clock.Now + LongestBattle;
        while (game.TopPanel is not SuccessPanel && !(game.TopPanel is FailPanel { btn_No.IsOn: true }))
        {
            if (Clock.Now > deadline)
                throw new TimeoutException($"Level {game.Hub.nowLevel} never ends.");
            Act();
        }

        var ending = game.TopPanel is FailPanel ? Ending.OutOfAmmunition : player.Ending;
        atEnd?.Invoke();
        GoHome();
        return ending;
    }

    /// <summary>Does the next sensible thing, wherever in the game it finds itself.</summary>
    public void Act()
    {
        if (IsHome)
            hand.TryClick(game.Stage.btn_Play.IsOn ? game.Stage.btn_Play : game.Home.btn_Stage);
        else if (player.IsFighting)
            player.Fight();
        else
            Dismiss();
    }

    /// <summary>Leaves whatever is going on for the stage page, and fails if that cannot be done.</summary>
    public void GoHome()
    {
        for (var frames = 0; !IsHome || !game.CanReach(game.Stage.btn_Play); frames++)
        {
            if (frames * Sandbox.FrameSeconds > 60)
                throw new TimeoutException($"No way home in state {game.Hub.gameState}, with {InFront} in front.");

            // An open drop-down covers the tabs, and closes at a click beside it.
            if (IsHome)
                hand.TryClick(game.World.All<Dropdown>().First is { OpenItems.Count: > 0 } ? InFront : game.Home.btn_Stage);
            else if (player.IsFighting)
                hand.TryClick(game.Hud.btn_Back);
            else
                Dismiss();
        }
    }

    /// <summary>Buys the next rifle of the shop for as long as the coins suffice.</summary>
    public void Shop() => player.Shop(GoHome);

    /// <summary>Takes the way out of whatever is in front that costs no video.</summary>
    private void Dismiss() => hand.TryClick(Video.IsPlaying ? (Video.Skip.IsOn ? Video.Skip : Video.Close) : game.TopPanel switch
    {
        SuccessPanel result => result.btn_Get,
        FailPanel fail => fail.btn_No.IsOn ? fail.btn_No : fail.btn_Free,
        AuxiliaryItemPanel support => support.btn_No,
        WeaponOffer offer => offer.btn_No,
        LuckyWheelPanel wheel => wheel.btn_Again,
        MoreRewardsPanel offer => offer.btn_No,
        OnlineRevenuePanel revenue => revenue.btn_No,
        RefreshTrophyPanel refill => refill.btn_No,
        RatePanel rate => rate.btn_Get.IsOn ? rate.btn_Get : rate.btn_No,
        PlayerInfoPanel profile => profile.btn_OK,
        RankPanel board => board.Transform.Child(0),
        _ => null,
    });
}
