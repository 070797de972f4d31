/*
 * Turns the outcome of a run into the process exit code: 2 when the command line does not parse, 1
 * for a StartupException, 0 once the window is closed, or whatever the parser's own action
 * returns.
 */
using System.CommandLine;

namespace Scarper.Desktop;

/// <summary>The game's entry point: reads the command line, then plays until the window is closed.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = new CommandLineOptions();
        var parsed = options.Command.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"scarper: {parsed.Errors[0].Message} (see --help)");
            return 2;
        }

        // Actions other than the game run, such as help, end here without a session.
        if (parsed.Action is not null && !options.IsGameRun(parsed))
            return parsed.Invoke();

        try
        {
            return Play(options.Read(parsed));
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"scarper: {failure.Message}");
            return 1;
        }
    }

    private static int Play(GameOptions options)
    {
        using var session = DesktopSession.Start(options);
        session.RunUntilClosed();
        return 0;
    }
}
