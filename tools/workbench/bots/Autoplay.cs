namespace Holvane.Workbench.Bots;

/// <summary>Has the bot play a run of levels, starting with what the levels before would have earned.</summary>
/// <param name="rifle">Keeps to this one rifle instead of shopping.</param>
public sealed class Autoplay(int seed, int? rifle = null, float slowness = 1)
{
    public const string Usage = "--levels A-B [--seed N] [--rifle INDEX] [--slowness FACTOR]";

    private const int WheelPrize = 9999;

    public int Wins { get; private set; }
    public int Exceptions { get; private set; }

    /// <summary>
    /// Plays the levels in turn and tells of each. Being stuck is an exception like any other, and ends the run.
    /// </summary>
    public void Play(int first, int last, TextWriter report)
    {
        using var sandbox = new Sandbox(seed);
        var game = new HeadlessGame(sandbox, save => Reach(save, first));
        var bot = new Bot(game, seed) { Slowness = slowness };
        game.World.Guard(() =>
        {
            Outfit(game);
            for (var level = first; level <= last; level++)
                PlayLevel(game, bot, level, report);
        });

        Exceptions = sandbox.Exceptions.Count;
        report.WriteLine($"won {Wins} of {last - first + 1}, {Exceptions} exceptions");
    }

    internal static void Run(Arguments arguments)
    {
        if (arguments.Numbers("levels", '-') is not [>= 1 and var first, <= 998 and var last] || first > last)
            throw new UsageException("--levels is written like 1-10, within 1-998.");

        var autoplay = new Autoplay((int)(arguments.Number("seed") ?? 1), (int?)arguments.Number("rifle"),
            arguments.Number("slowness") ?? 1);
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

    private void PlayLevel(HeadlessGame game, Bot bot, int level, TextWriter report)
    {
        // A lost level is let pass, so that every level of the run is tried once.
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
        Wins += ending == Ending.Won ? 1 : 0;
        report.WriteLine(
            $"level {level}: {ending}, {figures}, {DataManager.Instance.list_WeaponData[game.Save.nowSelectWeapon].Name}");
    }
}
