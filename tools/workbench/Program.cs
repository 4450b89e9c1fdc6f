/*
 * Looks up the first argument among the commands and runs the match with the rest. The exit code
 * is 2 for wrong usage, 1 for a failed start, and otherwise what the command left in
 * Environment.ExitCode.
 */
using Holvane.Desktop.Window;
using Holvane.Workbench;
using Holvane.Workbench.Benchmarks;
using Holvane.Workbench.Bots;

Command[] commands =
[
    new("shots", "DIR [--size WxH] [--language CODE] [--only PREFIX] [--light]", ShotsCommand.Run),
    new("show", "NAME [--sea] | rigs [--kind K] [--level L]", ShowCommand.Run),
    new("look", LookCommand.Usage, LookCommand.Run),
    new("autoplay", Autoplay.Usage, Autoplay.Run),
    new("monkey", Monkey.Usage, Monkey.Run),
    new("bench", Bench.Usage, Bench.Run),
    new("coverage", CoverageCommand.Usage, CoverageCommand.Run),
    new("firing", FiringCommand.Usage, FiringCommand.Run),
    new("sounds", "DIR", arguments => SoundExport.WriteAll(arguments[0])),
];

// With no arguments the name sought is null, which matches no command, so the full list is
// printed.
if (Array.Find(commands, command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    foreach (var command in commands)
        Console.Error.WriteLine($"workbench {command.Name} {command.Usage}");
    return 2;
}

Sandbox.ExceptionRaised += Sandbox.Report;
try
{
    chosen.Run(new(args[1..]));
    // Run returns no result; firing, for one, sets 1 here when too few shots hit.
    return Environment.ExitCode;
}
catch (UsageException problem)
{
    Console.Error.WriteLine($"{problem.Message}\nworkbench {chosen.Name} {chosen.Usage}");
    return 2;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
