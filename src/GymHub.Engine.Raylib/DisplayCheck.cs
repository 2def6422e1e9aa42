namespace GymHub.Engine.Raylib;

/// <summary>
/// Tells whether a window can be opened. Opening one with no display crashes the process inside native code,
/// where .NET cannot catch it, so this runs before anything native is touched.
/// </summary>
public static class DisplayCheck
{
    public static bool HasDisplay() => HasDisplay(Environment.GetEnvironmentVariable);

    public static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrWhiteSpace(environment("DISPLAY")) || !string.IsNullOrWhiteSpace(environment("WAYLAND_DISPLAY"));
}
