namespace GymHub.Engine;

/// <summary>Where the game keeps its files, after the XDG base-directory rules.</summary>
public static class DataFolders
{
    /// <summary><c>$XDG_DATA_HOME/gymhub</c>, else <c>~/.local/share/gymhub</c>.</summary>
    public static string DataHome() => Path.Combine(Base("XDG_DATA_HOME", Path.Combine(".local", "share")), "gymhub");

    /// <summary><c>$XDG_PICTURES_DIR/GymHub</c>, else <c>~/Pictures/GymHub</c>.</summary>
    public static string Pictures() => Path.Combine(Base("XDG_PICTURES_DIR", "Pictures"), "GymHub");

    // The XDG rules say a relative value is invalid and must be ignored.
    private static string Base(string variable, string underHome)
    {
        var value = Environment.GetEnvironmentVariable(variable);
        return !string.IsNullOrEmpty(value) && Path.IsPathFullyQualified(value)
            ? value
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), underHome);
    }
}

/// <summary>The folders one run of the game uses, and the files in them.</summary>
public sealed record DataPaths(string DataFolder, string PicturesFolder)
{
    public string StoreFile => Path.Combine(DataFolder, "prefs.json");
    public string LogFile => Path.Combine(DataFolder, "gymhub.log");

    /// <summary>Where the share sheet puts pictures and text.</summary>
    public string SharedFolder => Path.Combine(DataFolder, "shared");

    public static DataPaths Default() => new(DataFolders.DataHome(), DataFolders.Pictures());
}
