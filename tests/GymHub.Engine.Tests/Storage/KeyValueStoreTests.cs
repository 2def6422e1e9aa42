/*
 * Pins down how the key-value store keeps typed values in one JSON file. The constructor loads the
 * file and Save writes it only when something has changed, so the tests play a restart by opening
 * a second store on the same path. A file that cannot be read or understood is moved aside under a
 * damaged name and logged, and the store starts empty. Each test has its own temporary folder and
 * log.
 */
using System.Text;
using System.Text.Json;

namespace GymHub.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly EngineLog _log = new(null, echoToStderr: false);

    public void Dispose() => _folder.Dispose();

    private string StorePath => _folder.File("prefs.json");

    /// <summary>
    /// Stores opened here share only the file and the log, so errors from several openings in one
    /// test add up.
    /// </summary>
    private KeyValueStore Open() => new(StorePath, _log);

    /// <summary>
    /// Finds files only; the test that puts a folder at the store's path has to search directories
    /// instead.
    /// </summary>
    private string[] DamagedCopies() => Directory.GetFiles(_folder.Path, "prefs.json.damaged-*");

    [Fact]
    public void Values_survive_a_restart_with_their_types()
    {
        var store = Open();
        Assert.False(store.HasKey("coins"));
        // This is int.MinValue: its digits without the sign do not fit an int, so parsing first
        // and negating later would fail.
        store.SetInt("coins", -2_147_483_648);
        store.SetInt("level", 7);
        store.SetFloat("volume", 0.75f);
        store.SetString("name", "Zoë \"the flyer\" 🤸\n");
        store.SetString("empty", "");
        store.SetInt("gone", 1);
        store.Save();
        // The key is already on disk by now, so the second save has to drop it from the file, not
        // just from memory.
        store.DeleteKey("gone");
        store.Save();

        var again = Open();
        // Loading values does not count as changing them.
        Assert.False(again.IsDirty);
        Assert.Equal(-2_147_483_648, again.GetInt("coins"));
        Assert.Equal(7, again.GetInt("level"));
        Assert.Equal(0.75f, again.GetFloat("volume"));
        Assert.Equal("Zoë \"the flyer\" 🤸\n", again.GetString("name"));
        Assert.True(again.HasKey("empty"));
        Assert.False(again.HasKey("gone"));
        // Each key keeps its own type: reading it as another gives the fallback.
        Assert.Equal(-1, again.GetInt("volume", -1));
        Assert.Equal(-1f, again.GetFloat("level", -1f));
        Assert.Equal("none", again.GetString("coins", "none"));
        Assert.Empty(_log.Errors);

        again.DeleteAll();
        again.Save();
        Assert.False(Open().HasKey("coins"));
    }

    /// <summary>
    /// Raw bits let the test tell -0 from 0, which compare equal as floats, so a lost sign cannot
    /// slip through.
    /// </summary>
    public static TheoryData<uint> TrickyFloatBits => new()
    {
        0x7F7FFFFF, // float.MaxValue
        0xFF7FFFFF, // float.MinValue
        0x3DCCCCCD, // 0.1f
        0x3EAAAAAB, // 1/3f
        0x80000000, // -0
        0x00000001, // float.Epsilon, the smallest subnormal
        0x807FFFFF, // the largest negative subnormal
        0x00800000, // the smallest normal
        0x4B800001, // 16777218, past the integers a float holds exactly
        0x7FC00000, // NaN
        0x7F800000, // +Infinity
        0xFF800000, // -Infinity
    };

    /// <summary>
    /// JSON has no number form for NaN or the infinities, so those three cannot be stored as bare
    /// numbers if the file is to parse.
    /// </summary>
    [Theory]
    [MemberData(nameof(TrickyFloatBits))]
    public void Floats_are_bit_exact_after_a_restart(uint bits)
    {
        var value = BitConverter.UInt32BitsToSingle(bits);
        var store = Open();
        store.SetFloat("f", value);
        store.Save();

        // The fallback 42 is none of the tested values, so a lost key cannot pass for a correct
        // read.
        var read = Open().GetFloat("f", 42f);

        // NaN has many bit patterns, so only being NaN is required of it; the other values must
        // match bit for bit.
        if (float.IsNaN(value)) Assert.True(float.IsNaN(read), $"read {read}");
        else Assert.Equal(bits, BitConverter.SingleToUInt32Bits(read));
        // Whatever the value, the file is plain JSON that another reader accepts.
        using var _ = JsonDocument.Parse(File.ReadAllBytes(StorePath));
        Assert.Empty(_log.Errors);
    }

    /// <summary>
    /// The cases are a file cut short, empty or not JSON; a root that is not an object; a version
    /// that is missing, a string or not 1; values of the wrong type or out of range (99999999999
    /// exceeds int, 1e39 exceeds float); a section that is a list; a key held twice, across
    /// sections or within one; and a lone surrogate. One bad part rejects the whole file, even
    /// where other entries are sound.
    /// </summary>
    [Theory]
    [InlineData("""{"version":1,"ints":{"coins":12""")]
    [InlineData("")]
    [InlineData("\u0000\u0001garbage\u00ff{{")]
    [InlineData("""[{"version":1}]""")]
    [InlineData("null")]
    [InlineData("""{"ints":{"coins":12}}""")]
    [InlineData("""{"version":"1","ints":{}}""")]
    [InlineData("""{"version":2,"ints":{"coins":12}}""")]
    [InlineData("""{"version":1,"ints":{"coins":"12"}}""")]
    [InlineData("""{"version":1,"ints":{"coins":1.5}}""")]
    [InlineData("""{"version":1,"ints":{"coins":99999999999}}""")]
    [InlineData("""{"version":1,"floats":{"speed":1e39}}""")]
    [InlineData("""{"version":1,"floats":{"speed":"fast"}}""")]
    [InlineData("""{"version":1,"strings":[]}""")]
    [InlineData("""{"version":1,"ints":{"k":1},"strings":{"k":"one"}}""")]
    [InlineData("""{"version":1,"ints":{"k":1,"k":2}}""")]
    [InlineData("""{"version":1,"strings":{"name":"\uD800"}}""")]
    public void A_damaged_file_is_moved_aside_kept_and_logged(string content)
    {
        File.WriteAllText(StorePath, content);
        // Kept as bytes because the damaged copy must match exactly, including content that is not
        // readable text.
        var original = File.ReadAllBytes(StorePath);

        var store = Open();

        Assert.False(store.HasKey("coins") || store.HasKey("k") || store.HasKey("speed"));
        // Starting empty after damage is not a change in itself, so a save at this point would
        // write nothing.
        Assert.False(store.IsDirty);
        var damaged = Assert.Single(DamagedCopies());
        // The name carries a UTC time to the second, and the closing $ requires that a first copy
        // has no counter after it.
        Assert.Matches(@"prefs\.json\.damaged-\d{8}T\d{6}Z$", damaged);
        Assert.Equal(original, File.ReadAllBytes(damaged));
        var error = Assert.Single(_log.Errors).Message;
        Assert.Contains(StorePath, error);
        Assert.Contains(damaged, error);

        // The store goes on working and its next save leaves the damaged copy alone.
        store.SetInt("coins", 3);
        store.Save();
        Assert.Equal(3, Open().GetInt("coins"));
        Assert.Equal(original, File.ReadAllBytes(damaged));
    }

    [Fact]
    public void Damaged_files_never_overwrite_an_earlier_damaged_copy()
    {
        // Fast enough to land in the same second, where the names need a counter.
        for (var i = 0; i < 3; i++)
        {
            File.WriteAllText(StorePath, "broken " + i);
            Open();
        }

        // Sorted by content, because GetFiles promises no order.
        var contents = DamagedCopies().Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(["broken 0", "broken 1", "broken 2"], contents);
    }

    [Fact]
    public void An_unreadable_file_is_moved_aside_and_the_store_starts_empty()
    {
        // A folder in the file's place cannot be read, even by root.
        Directory.CreateDirectory(StorePath);
        // The inner file shows that the folder is moved with its contents rather than emptied or
        // deleted.
        File.WriteAllText(Path.Combine(StorePath, "inside"), "kept");

        var store = Open();
        store.SetInt("coins", 5);
        store.Save();

        Assert.Single(_log.Errors);
        var aside = Assert.Single(Directory.GetDirectories(_folder.Path, "prefs.json.damaged-*"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside")));
        Assert.Equal(5, Open().GetInt("coins"));
    }

    [Fact]
    public void A_leftover_temporary_file_is_ignored_and_removed_at_the_next_save()
    {
        var store = Open();
        store.SetInt("coins", 10);
        store.Save();
        // A crash between writing the temporary file and renaming it, here with a half-written file.
        var temp = StorePath + ".tmp";
        File.WriteAllText(temp, """{"version":1,"ints":{"coins":99""");

        // Only the file under the real name counts, so the value is 10 and not the 99 in the
        // leftover, which is not reported as damage either.
        var restarted = Open();
        Assert.Equal(10, restarted.GetInt("coins"));
        Assert.Empty(_log.Errors);
        Assert.Empty(DamagedCopies());

        restarted.SetInt("coins", 11);
        restarted.Save();
        // The save has to cope with a temporary file already in its way and leave none behind.
        Assert.False(File.Exists(temp));
        Assert.Equal(11, Open().GetInt("coins"));
    }

    [Fact]
    public void Setting_a_key_to_another_type_replaces_it()
    {
        var store = Open();
        store.SetInt("best", 3);
        store.SetFloat("best", 2.5f);
        store.SetString("best", "gold");
        store.Save();

        var again = Open();
        Assert.Equal("gold", again.GetString("best"));
        Assert.Equal(-1, again.GetInt("best", -1));
        Assert.Equal(-1f, again.GetFloat("best", -1f));
        using var json = JsonDocument.Parse(File.ReadAllBytes(StorePath));
        // Both sections are written even when empty, since GetProperty throws on a missing one.
        // The key must have left them: a key held in two sections makes the file count as damaged
        // at the next load.
        Assert.Empty(json.RootElement.GetProperty("ints").EnumerateObject());
        Assert.Empty(json.RootElement.GetProperty("floats").EnumerateObject());
    }

    [Fact]
    public void Save_without_changes_writes_nothing()
    {
        var store = Open();
        store.Save();
        Assert.False(File.Exists(StorePath));

        store.SetInt("coins", 1);
        store.Save();
        // Planted behind the store's back: the text survives only if the later saves leave the
        // file alone.
        File.WriteAllText(StorePath, "marker");

        store.Save();
        store.SetInt("coins", 1); // the same value is no change
        // Deleting a key that is not there is no change either.
        store.DeleteKey("absent");
        store.Save();

        Assert.False(store.IsDirty);
        Assert.Equal("marker", File.ReadAllText(StorePath));
    }

    [Fact]
    public void A_failed_save_is_logged_and_keeps_the_values_for_a_later_save()
    {
        // A plain file where the store's folder should be makes every write fail.
        var blocker = _folder.File("blocker");
        File.WriteAllText(blocker, "");
        var path = Path.Combine(blocker, "prefs.json");
        // Opening a store whose file is missing logs nothing, so the single error asserted below
        // belongs to the save.
        var store = new KeyValueStore(path, _log);
        store.SetString("name", "Ana");

        store.Save();

        Assert.Contains(path, Assert.Single(_log.Errors).Message);
        Assert.True(store.IsDirty);
        Assert.Equal("Ana", store.GetString("name"));

        // With the blocker gone the folder does not exist at all, so the save has to create it.
        // The store is still dirty, which is why it writes without a new change.
        File.Delete(blocker);
        store.Save();
        Assert.False(store.IsDirty);
        Assert.Equal("Ana", new KeyValueStore(path, _log).GetString("name"));
    }

    [Fact]
    public void Invalid_utf8_in_a_string_is_damage()
    {
        // The JSON is sound apart from one byte: the question mark becomes 0xFF, which cannot
        // occur in UTF-8. A lenient decoder would swap in a replacement character and load a
        // changed name.
        var bytes = Encoding.UTF8.GetBytes("""{"version":1,"strings":{"name":"A?"}}""");
        bytes[Array.IndexOf(bytes, (byte)'?')] = 0xFF;
        File.WriteAllBytes(StorePath, bytes);

        Assert.False(Open().HasKey("name"));
        Assert.Single(DamagedCopies());
    }
}
