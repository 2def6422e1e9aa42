/*
 * Checks how the resource registry orders, finds and replaces values kept under slash-separated
 * paths, and how it takes in text embedded in an assembly. Each test fills its own registry and
 * reads it back by type and path. Misses and failures do not throw; they go to the log, whose
 * entries the tests count, and xUnit's new class instance per test starts that log empty.
 */
namespace GymHub.Engine.Tests.Resources;

public sealed class ResourceRegistryTests
{
    private readonly EngineLog _log = new(null, echoToStderr: false);

    private sealed record Level(string Name);

    [Fact]
    public void A_folder_loads_in_path_order_with_numbers_in_number_order()
    {
        var registry = new ResourceRegistry(_log);
        foreach (var path in new[] { "Levels/Level10", "Levels/Level2", "Levels/b/Level1", "Levels/Level1", "Levels/Level02",
                     "Levels/Level9x", "Levels/Level100", "Levels/Level9" })
            registry.Register(path, new Level(path));
        // Three near misses for the query below: another type inside the folder, a value at the
        // folder's own path, and a sibling folder whose name only begins the same.
        registry.Register("Levels/readme", "not a level");
        registry.Register("Levels", new Level("the folder itself"));
        registry.Register("LevelsExtra/Level0", new Level("a sibling folder"));

        var names = registry.LoadAll<Level>("Levels").Select(l => l.Name);

        // Digit runs compare as numbers, so Level9 precedes Level10; Level02 and Level2 tie as
        // numbers, and the padded one goes first. Subfolders are included.
        Assert.Equal(["Levels/Level1", "Levels/Level02", "Levels/Level2", "Levels/Level9", "Levels/Level9x",
            "Levels/Level10", "Levels/Level100", "Levels/b/Level1"], names);
        Assert.Single(registry.LoadAll<string>("Levels/"));
        Assert.Empty(registry.LoadAll<Level>("Missing"));
    }

    [Fact]
    public void Load_finds_the_latest_value_and_warns_on_a_miss()
    {
        var registry = new ResourceRegistry(_log);
        registry.Register("Settings/Themes", "old");
        registry.Register("Settings/Themes", "new");

        Assert.Equal("new", registry.Load<string>("Settings/Themes"));
        Assert.Empty(_log.Entries);
        // A value of the wrong type is a miss like an absent path; the two give the two warnings,
        // and Contains adds none.
        Assert.Null(registry.Load<Level>("Settings/Themes"));
        Assert.Null(registry.Load<string>("Sounds/jump"));
        Assert.False(registry.Contains("Sounds/jump"));
        Assert.Equal(2, _log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void Embedded_text_is_registered_as_a_string()
    {
        var registry = new ResourceRegistry(_log);
        var asm = typeof(ResourceRegistryTests).Assembly;

        registry.RegisterEmbeddedText(asm, "GymHub.Engine.Tests.Resources.themes.json", "Settings/Themes");
        registry.RegisterEmbeddedText(asm, "no.such.resource", "Settings/Other");

        // The file starts with a byte-order mark, which is not part of the text.
        Assert.Equal("{\"theme\":\"Océan\"}\n", registry.Load<string>("Settings/Themes"));
        Assert.False(registry.Contains("Settings/Other"));
        Assert.Contains("no.such.resource", Assert.Single(_log.Errors).Message);
    }
}
