using System.Globalization;

namespace GymHub.Game.DressUp;

/// <summary>Photo file names: a base name, the local time on the 12-hour clock and the day, and ".jpeg".</summary>
public static class PhotoName
{
    public const string Stamp = "hh-mm-ss_dd-MM-yy";

    /// <summary>Two photos in the same second (or twelve hours apart on the same day) share a name, and the later one wins.</summary>
    public static string For(string fileName, DateTime localTime) =>
        fileName + "_" + localTime.ToString(Stamp, CultureInfo.InvariantCulture) + ".jpeg";

    /// <summary>Where a photo went, for the player: its folder (the home folder as "~") and its name on the next line.</summary>
    public static string Where(string path, string home)
    {
        var folder = Path.GetDirectoryName(path) ?? "";
        if (home.Length > 1 && (folder == home || folder.StartsWith(home.TrimEnd('/') + "/", StringComparison.Ordinal)))
            folder = "~" + folder[home.TrimEnd('/').Length..];
        return "Saved in " + folder + "\nas " + Path.GetFileName(path);
    }
}
