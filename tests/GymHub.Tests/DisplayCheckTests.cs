/*
 * Checks that DisplayCheck.HasDisplay accepts either display variable, and treats null, empty and
 * blank values as unset.
 */
using GymHub.Engine.Raylib;

namespace GymHub.Tests;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData("  ", null, false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData("", "wayland-0", true)]
    public void NeedsANonEmptyDisplayVariable(string? display, string? wayland, bool expected)
    {
        // The lookup is passed in as a function, so the result doesn't depend on the machine
        // running the tests.
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(expected, DisplayCheck.HasDisplay(name => env.GetValueOrDefault(name)));
    }
}
