/*
 * Checks where the data and picture folders land for given XDG_DATA_HOME and XDG_PICTURES_DIR
 * values. An absolute value is used as the base folder, while a missing, empty or relative one
 * gives way to a folder under the user's home. The tests set the real process variables, so the
 * fields keep the earlier values, Dispose puts them back, and the collection stops other tests
 * from running meanwhile.
 */
namespace GymHub.Engine.Tests.Storage;

/// <summary>Tests that change environment variables, which are process-wide, run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EnvironmentCollection
{
    public const string Name = "Environment variables";
}

[Collection(EnvironmentCollection.Name)]
public sealed class DataFoldersTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance per test, so these are read before the body changes anything. Null
    /// means unset, and writing null back in Dispose removes the variable again.
    /// </summary>
    private readonly string? _dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
    private readonly string? _pictures = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
    private readonly string _home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", _dataHome);
        Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", _pictures);
    }

    [Fact]
    public void Absolute_xdg_folders_are_used()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", "/srv/data");
        Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", "/srv/pics");

        // The application folder is lower case under data but capitalised under pictures, which
        // matters on a case-sensitive file system.
        Assert.Equal("/srv/data/gymhub", DataFolders.DataHome());
        Assert.Equal("/srv/pics/GymHub", DataFolders.Pictures());
        var paths = DataPaths.Default();
        Assert.Equal("/srv/data/gymhub/prefs.json", paths.StoreFile);
        Assert.Equal("/srv/data/gymhub/gymhub.log", paths.LogFile);
        Assert.Equal("/srv/data/gymhub/shared", paths.SharedFolder);
        Assert.Equal("/srv/pics/GymHub", paths.PicturesFolder);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/data")]
    public void Unset_empty_or_relative_xdg_folders_fall_back_to_home(string? value)
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", value);
        Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", value);

        Assert.Equal(Path.Combine(_home, ".local/share/gymhub"), DataFolders.DataHome());
        Assert.Equal(Path.Combine(_home, "Pictures/GymHub"), DataFolders.Pictures());
    }
}
