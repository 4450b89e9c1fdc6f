namespace Holvane.Workbench.Bots;

/// <summary>
/// Plays like a restless child, and watches for anything that must never be. Every so often it kills the game and launches it
/// again from its save, which must hold what the player saw a second before. One seed replays one run exactly.
/// </summary>
public sealed class Monkey
{
    public const string Usage = "--minutes M [--seed N] [--seeds COUNT]";

    /// <summary>The seconds of play from one crash to the next are drawn from this range.</summary>
    private static readonly (int Min, int Max) CrashSeconds = (10, 60);

    private static readonly int[] StartingLevels = [1, 1, 4, 5, 11, 20, 47, 130, 997, 998];
    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(405, 720), new(1920, 1080), new(800, 800), new(2400, 600), new(200, 900)];

    private readonly int seed;
    private readonly Random random;
    private readonly List<string> faults = [];
    private readonly SaveWitness witness = new();
    private HeadlessGame game = null!;
    private Bot bot = null!;

    /// <summary>The seconds played in the runs that crashes ended.</summary>
    private double earlierRuns;

    private double nextCrash;

    public Monkey(int seed) => (this.seed, random) = (seed, new(seed));

    /// <summary>Each names the seed and the frame.</summary>
    public IReadOnlyList<string> Faults => faults;

    public int Battles { get; private set; }

    /// <summary>How often the game was killed and launched again from its save.</summary>
    public int Crashes { get; private set; }

    /// <summary>Plays until the time is up or the first fault.</summary>
    public void Play(float minutes)
    {
        using var sandbox = new Sandbox(seed);
        game = new(sandbox, save => (save.completeLevel, save.Money) = (Pick(StartingLevels) - 1, random.Next(3) * 40_000));
        bot = new(game, seed);
        ChooseAimMode();
        Watch(sandbox);
        nextCrash = random.Next(CrashSeconds.Min, CrashSeconds.Max);

        while (faults.Count == 0 && Played < minutes * 60)
            Try(Fidget);
        Try(bot.GoHome);
        Inspect();
        Battles += game.Hub.BattleNumber;
    }

    /// <summary>The seconds played since the first launch.</summary>
    private double Played => earlierRuns + Clock.UnscaledNow;

    internal static void Run(Arguments arguments)
    {
        var minutes = arguments.Number("minutes") ?? throw new UsageException("--minutes is needed.");
        var monkeys = Enumerable.Range((int)(arguments.Number("seed") ?? 1), (int)(arguments.Number("seeds") ?? 1))
            .Select(seed => new Monkey(seed)).ToList();
        monkeys.AsParallel().ForAll(monkey => monkey.Play(minutes));

        var faults = monkeys.SelectMany(monkey => monkey.Faults).ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{minutes * monkeys.Count} minutes, {monkeys.Sum(monkey => monkey.Battles)} battles, " +
            $"{monkeys.Sum(monkey => monkey.Crashes)} crashes, {faults.Count} faults");
        Environment.ExitCode = faults.Count == 0 ? 0 : 1;
    }

    private static bool HasBrokenPose(Transform node) =>
        !float.IsFinite(Vector3.Dot(node.LocalPosition + node.LocalScale, Vector3.One) + node.LocalRotation.LengthSquared())
        || node.Children.Any(HasBrokenPose);

    private void Fidget()
    {
        if (Played >= nextCrash)
        {
            Crash();
            return;
        }

        Action whim = random.Next(100) switch
        {
            < 22 => () => game.Tap(Anywhere(), finger: random.Next(8) / 7),
            < 52 => TapAControl,
            < 62 => () => game.Drag(Anywhere(), Anywhere() - Anywhere(), frames: random.Next(1, 50)),
            < 66 => () => game.Press(Anywhere()),
            < 68 => game.Release,
            < 71 => () => game.World.Input.Post(new(InputKind.Wheel, Anywhere(), Wheel: new(0, random.Next(-5, 6)))),
            < 73 => () => game.World.Input.Post(new(InputKind.Text, Text: "ä海ب")),
            < 75 => LoseFocus,
            < 77 => () => game.World.ScreenSize = Pick(WindowSizes),
            < 81 => () => game.World.Step(random.NextSingle() * 2),
            < 91 => () => game.Run(random.NextSingle() * random.NextSingle() * 8),
            < 92 => () => game.Run(random.Next(10, 50)),
            < 93 => bot.GoHome,
            _ => PlayWell,
        };
        whim();
        game.Step();
    }

    /// <summary>
    /// Runs a whim, counting what it raises as a fault. Not within a guard of the world's, which would hold back every
    /// switch-off that a callback leaves for its end until the whim is over.
    /// </summary>
    private void Try(Action whim)
    {
        try
        {
            whim();
        }
        catch (Exception exception)
        {
            game.Sandbox.Exceptions.Add(exception);
        }
    }

    /// <summary>Any control that can be reached, Back among them, sometimes twice.</summary>
    private void TapAControl()
    {
        var controls = game.World.All<Control>().ToList().FindAll(game.CanReach);
        if (controls.Count > 0)
            game.Click(Pick(controls), times: random.Next(3) == 0 ? 2 : 1);
    }

    private void LoseFocus()
    {
        game.World.EnterBackground();
        game.Run(random.NextSingle());
        game.World.LeaveBackground();
    }

    /// <summary>Kills the game at once, as a crash or a flat battery would, and launches it again from its save.</summary>
    private void Crash()
    {
        if (witness.JudgeFileAt(game.Sandbox.WallClock.GetUtcNow()) is { } lost)
            faults.Add($"seed {seed}, frame {Clock.Frame}, crash {Crashes + 1}: {lost}");

        var onDisk = SaveWitness.ReadFile();
        (earlierRuns, Battles) = (earlierRuns + Clock.UnscaledNow, Battles + game.Hub.BattleNumber);
        Crashes++;
        game.Crash(seed + Crashes * 1000, Watch);
        ChooseAimMode();
        nextCrash = Played + random.Next(CrashSeconds.Min, CrashSeconds.Max);
        if (faults.Count == 0 && Lasting(SaveData.Instance) != Lasting(Read(onDisk)))
            faults.Add($"seed {seed}, crash {Crashes}: the launch did not take up the save");

        static SaveData Read(string? json) => (SaveData)IOHelper.DeserializeObject(json ?? "{}", typeof(SaveData))!;
    }

    /// <summary>What a launch keeps of the save it reads; it may add a starting weapon and zeros for unplayed levels.</summary>
    private static string Lasting(SaveData save) => string.Join(' ', save.Money, save.completeLevel, save.PlayerName,
        save.Country, save.language, save.BgmVolume, save.EffectVolume, save.list_LevelStarCount.Sum(),
        string.Join(',', save.List_WeaponGot.Where(weapon => weapon != 0)), string.Join(',', save.List_TrophyGet));

    private void ChooseAimMode() => game.Hub.emode = seed % 7 == 0 ? EAimMode.Buttton : EAimMode.LoosenFinger;

    /// <summary>Looks at every frame of a run.</summary>
    private void Watch(Sandbox sandbox)
    {
        sandbox.Stepped += Inspect;
        sandbox.Stepped += () => witness.Look(sandbox);
    }

    private void PlayWell()
    {
        for (var end = Clock.UnscaledNow + random.Next(3, 60); Clock.UnscaledNow < end && Played < nextCrash && faults.Count == 0;)
            bot.Act();
    }

    private void Inspect()
    {
        var panels = UIManager.Instance.OpenPanels;
        var fault = game.Sandbox.Exceptions.FirstOrDefault()?.ToString()
            ?? (game.Save.Money < 0 ? "coins below zero"
            : panels.Count > 1 && panels.Distinct().Count() < panels.Count ? "a panel is stacked twice"
            : Clock.Frame % 30 == 0 && game.World.Roots.Any(HasBrokenPose) ? "a pose is not a number"
            : null);
        if (fault is not null && faults.Count == 0)
            faults.Add($"seed {seed}, frame {Clock.Frame}: {fault}");
    }

    private Vector2 Anywhere() => game.World.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
