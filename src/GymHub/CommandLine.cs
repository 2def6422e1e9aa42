namespace GymHub;

public enum CommandKind { Play, Tour, Help, Invalid }

/// <summary>What the command line asks for.</summary>
public sealed record CommandLine(CommandKind Kind, string? TourFolder = null, string? Error = null)
{
    public const string Usage =
        """
        usage: gymhub [--tour DIR | --help]
          (no arguments)  play GymHub in a window
          --tour DIR      visit every scene, save DIR/<scene>.png for each and DIR/frames.csv with frame times
          --help          show this text
        """;

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        if (args.Count == 0) return new CommandLine(CommandKind.Play);
        switch (args[0])
        {
            case "--help" or "-h" when args.Count == 1:
                return new CommandLine(CommandKind.Help);
            case "--tour" when args.Count == 2 && !string.IsNullOrWhiteSpace(args[1]) && !args[1].StartsWith('-'):
                return new CommandLine(CommandKind.Tour, args[1]);
            case "--tour" when args.Count == 1:
                return new CommandLine(CommandKind.Invalid, Error: "--tour needs a folder");
            default:
                return new CommandLine(CommandKind.Invalid, Error: $"unexpected arguments: {string.Join(' ', args)}");
        }
    }
}
