/*
 * Runs the command named by the first argument and gives it the remaining ones. The exit code is 0
 * for success, 1 when the command returns false, a play fails or content is faulty, and 2 when the
 * command is unknown or wrongly used.
 */
using Farrowby.Dev.Commands;
using Farrowby.Dev.Playing;

ICommand[] commands =
[
    new CheckCommand(),
    new PlayCommand(),
    new SweepCommand(),
    new RummageCommand(),
    new ShotsCommand(),
    new TableCommand(),
    new AudioCommand(),
    new BenchCommand(),
    new KillCommand(),
];

if (Array.Find(commands, each => each.Name == args.FirstOrDefault()) is not { } command)
{
    Console.Error.WriteLine("usage:");
    Array.ForEach(commands, each => Console.Error.WriteLine($"  dev {each.Name} {each.Usage}"));
    return 2;
}

try
{
    return command.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (UsageException wrong)
{
    Console.Error.WriteLine($"{wrong.Message}\nusage: dev {command.Name} {command.Usage}");
    return 2;
}
catch (PlayFailure failure)
{
    Console.WriteLine($"FAILED {failure.Message}");
    return 1;
}
catch (ContentException fault)
{
    Console.Error.WriteLine($"content/{fault.Message}");
    return 1;
}
