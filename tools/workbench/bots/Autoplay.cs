namespace Holvane.Workbench.Bots;

/// <summary>
/// Has the bot play a run of levels. From level 1 it plays a new player's game; from a later level it starts from a save that
/// has won every level before once, made before the launch. The person plays on from there as a player would, earning and
/// shopping through the screens, and retrying a lost level; the upper bound, which sees the rules' own state, tries every level
/// once.
/// </summary>
/// <param name="rifle">Keeps to this one rifle instead of shopping. Only the starting rifle, 0, needs no writing to the save.</param>
/// <param name="upper">Plays as the upper bound instead of as a person.</param>
/// <param name="tries">How often the person plays a level before giving up the run.</param>
public sealed class Autoplay(int seed, int? rifle = null, float slowness = 1, bool upper = false, int tries = 3)
{
    public const string Usage = "--levels A-B [--seed N] [--rifle INDEX] [--upper] [--tries T] [--slowness FACTOR]";

    private const int WheelPrize = 9999;

    public int Wins { get; private set; }
    public int Battles { get; private set; }
    public int Exceptions { get; private set; }

    /// <summary>The first level that the bot lost, if any.</summary>
    public int? FirstLoss { get; private set; }

    /// <summary>
    /// Plays the levels in turn and tells of each. Being stuck is an exception like any other, and ends the run.
    /// </summary>
    public void Play(int first, int last, TextWriter report)
    {
        using var sandbox = new Sandbox(seed);
        var game = new HeadlessGame(sandbox, first == 1 ? null : save => Reach(save, first));
        var bot = new Bot(game, seed, asPerson: !upper) { Slowness = slowness };
        // Not within a guard of the world's: that would hold back every switch-off that a callback leaves for its end, such as
        // of a broken crate or hull, until the whole run is over.
        try
        {
            Outfit(game);
            for (var level = first; level <= last; level++)
            {
                if (!PlayLevel(game, bot, level, report))
                    break;
            }
        }
        catch (Exception exception)
        {
            sandbox.Exceptions.Add(exception);
            report.WriteLine(exception);
        }

        Exceptions = sandbox.Exceptions.Count;
        report.WriteLine($"won {Wins} of {Battles}, first loss at {FirstLoss?.ToText() ?? "none"}, {Exceptions} exceptions");
    }

    internal static void Run(Arguments arguments)
    {
        if (arguments.Numbers("levels", '-') is not [>= 1 and var first, <= 998 and var last] || first > last)
            throw new UsageException("--levels is written like 1-10, within 1-998.");
        var (rifle, upper) = ((int?)arguments.Number("rifle"), arguments.Has("upper"));
        if (!upper && rifle is not (null or 0))
            throw new UsageException("The person buys its rifles; only --rifle 0 keeps it to the starting one.");

        var autoplay = new Autoplay((int)(arguments.Number("seed") ?? 1), rifle, arguments.Number("slowness") ?? 1, upper,
            (int)(arguments.Number("tries") ?? 3));
        autoplay.Play((int)first, (int)last, Console.Out);
    }

    /// <summary>A save that has won every level before one, collected each reward once and spun each wheel.</summary>
    private static void Reach(SaveData save, int level)
    {
        save.completeLevel = level - 1;
        for (var won = 1; won < level; won++)
        {
            save.Money += 100 + 2 * won;
            if (won % 10 != 1)
                continue;
            save.Money += WheelPrize;
            save.list_WheelPanel.Add(won);
        }
    }

    private void Outfit(HeadlessGame game)
    {
        if (rifle is not ({ } index and > 0))
            return;
        game.Save.List_WeaponGot.Add(index);
        game.Stage.SelectWeapon(index);
    }

    /// <summary>Plays a level until it is won or the tries are used up. Returns whether the run goes on.</summary>
    private bool PlayLevel(HeadlessGame game, Bot bot, int level, TextWriter report)
    {
        for (var attempt = 1; ; attempt++)
        {
            // The upper bound lets a lost level pass, so that every level of the run is tried once.
            if (upper)
                game.Save.completeLevel = Math.Max(game.Save.completeLevel, level - 1);
            game.Step();
            if (game.Hub.nowLevel != level)
                game.Tap(Canvas.Current!.ToWindow(game.Stage.listView2.ShownCell(level)!.Rect.CanvasArea.Centre));
            game.RunUntil(() => game.Hub.nowLevel == level);
            if (rifle is null)
                bot.Shop();

            var (start, figures) = (Clock.Now, "");
            var ending = bot.PlayLevel(() => figures =
                $"{game.Hub.NowScore}/{game.Hub.LevelScore} pirates, {game.Hub.PlayerHp} hp, "
                + $"{game.Hub.BulletNumber} bullets, {Clock.Now - start:F0} s");
            Battles++;
            Wins += ending == Ending.Won ? 1 : 0;
            FirstLoss ??= ending == Ending.Won ? null : level;
            report.WriteLine($"level {level}: {ending}, {figures}, "
                + $"{DataManager.Instance.list_WeaponData[game.Save.nowSelectWeapon].Name}, {game.Save.Money} coins");
            if (ending == Ending.Won || upper)
                return true;
            if (attempt >= tries)
                return false;
        }
    }
}
