/*
 * Turns the program's arguments into one CommandLine value. Kind says what to do, Folder is filled
 * for Tour and Icons, and Error carries the message for Invalid, so bad input is returned as a
 * result rather than thrown.
 */
namespace GymHub;

public enum CommandKind { Play, Tour, Icons, Version, Help, Invalid }

/// <summary>What the command line asks for.</summary>
public sealed record CommandLine(CommandKind Kind, string? Folder = null, string? Error = null)
{
    public const string Usage =
        """
        usage: gymhub [--tour DIR | --icons DIR | --version | --help]
          (no arguments)  play GymHub in a window
          --tour DIR      visit every scene, save DIR/<scene>.png for each and DIR/frames.csv with frame times
          --icons DIR     save the game's icon as DIR/<size>.png in the sizes desktops ask for (needs no display)
          --version       print the version
          --help          show this text
        """;

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        if (args.Count == 0) return new CommandLine(CommandKind.Play);
        switch (args[0])
        {
            case "--help" or "-h" when args.Count == 1:
                return new CommandLine(CommandKind.Help);
            case "--version" when args.Count == 1:
                return new CommandLine(CommandKind.Version);
            // A value starting with a dash is not taken as a folder, so "--tour --icons" ends in
            // the default case as unexpected arguments. A folder really named "-x" can be passed
            // as "./-x".
            case "--tour" or "--icons" when args.Count == 2 && !string.IsNullOrWhiteSpace(args[1]) && !args[1].StartsWith('-'):
                return new CommandLine(args[0] == "--tour" ? CommandKind.Tour : CommandKind.Icons, args[1]);
            // Only a lone option gets this message; a blank folder argument makes the count 2 and
            // falls to the default case.
            case "--tour" or "--icons" when args.Count == 1:
                return new CommandLine(CommandKind.Invalid, Error: $"{args[0]} needs a folder");
            default:
                return new CommandLine(CommandKind.Invalid, Error: $"unexpected arguments: {string.Join(' ', args)}");
        }
    }
}
