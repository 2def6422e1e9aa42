namespace GymHub.Engine.Platform;

/// <summary>File names the stand-ins write under: a bare name, never a path that could leave their folder.</summary>
internal static class SafeFileName
{
    public static bool IsBare(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name == Path.GetFileName(name) && name != "." && name != ".." &&
        name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;
}
