/*
 * Checks how CommandLine.Parse turns an argument array into a kind, an optional folder and an
 * optional error. Each row packs its arguments into one string with '|' between them, so an
 * argument may hold a space but not a bar.
 */
namespace GymHub.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData("", CommandKind.Play, null)]
    [InlineData("--help", CommandKind.Help, null)]
    [InlineData("-h", CommandKind.Help, null)]
    [InlineData("--tour|out dir", CommandKind.Tour, "out dir")]
    [InlineData("--icons|icons", CommandKind.Icons, "icons")]
    [InlineData("--version", CommandKind.Version, null)]
    [InlineData("--version|1", CommandKind.Invalid, null)]
    [InlineData("--icons", CommandKind.Invalid, null)]
    [InlineData("--tour", CommandKind.Invalid, null)]
    [InlineData("--tour|--help", CommandKind.Invalid, null)]
    [InlineData("--tour|a|b", CommandKind.Invalid, null)]
    [InlineData("--help|extra", CommandKind.Invalid, null)]
    [InlineData("--fullscreen", CommandKind.Invalid, null)]
    [InlineData("play", CommandKind.Invalid, null)]
    public void Parses(string joined, CommandKind kind, string? folder)
    {
        // Splitting "" would give one empty argument instead of none, so the empty row gets its
        // own empty array.
        var args = joined.Length == 0 ? [] : joined.Split('|');
        var command = CommandLine.Parse(args);
        Assert.Equal(kind, command.Kind);
        Assert.Equal(folder, command.Folder);
        // An error must be present for Invalid and null for the other kinds.
        Assert.Equal(kind == CommandKind.Invalid, command.Error != null);
    }
}
