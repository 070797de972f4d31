using System.CommandLine;

namespace Scarper.Desktop;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="DataFolder">None means the system's per-user place.</param>
public sealed record GameOptions(string? DataFolder, bool Phone, bool Debug);

/// <summary><c>scarper [--data-dir DIR] [--phone] [--debug]</c>, with --help and --version.</summary>
internal sealed class CommandLineOptions
{
    private readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "Keep the save, the settings and the log in this folder",
        HelpName = "DIR",
    };

    private readonly Option<bool> phone = new("--phone") { Description = "Behave as on a phone: show the stand-in ads" };

    private readonly Option<bool> debug = new("--debug") { Description = "Show the debug panel, the frame rate and the road's patterns" };

    public CommandLineOptions()
    {
        Command = new RootCommand("Scarper: a three-lane getaway. Steer with A and D or swipes, jump with W.")
        {
            dataDir, phone, debug,
        };
        Command.SetAction(_ => 0);
    }

    public RootCommand Command { get; }

    /// <summary>True unless the command line only asked for the help or the version.</summary>
    public bool IsGameRun(ParseResult parsed) => parsed.Action == Command.Action;

    public GameOptions Read(ParseResult parsed) => new(
        parsed.GetValue(dataDir) is { Length: > 0 } folder ? Path.GetFullPath(folder) : null,
        parsed.GetValue(phone),
        parsed.GetValue(debug));

}
