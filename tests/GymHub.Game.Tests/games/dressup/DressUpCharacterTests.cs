/*
 * Tests the record of ten clothing choices apart from any scene: its defaults, equality, copies,
 * text form and constructors, and the way it is saved to and loaded from a store. The records
 * mostly use a different number for each article, so two swapped fields would show up. The last
 * test works on a real store in a temporary folder and damages a good save in several ways.
 */
using GymHub.Engine;
using GymHub.Game.DressUp;

namespace GymHub.Game.Tests.DressUp;

public class DressUpCharacterTests
{
    private const string AllOnes = "Hat: 1, Skirt: 1, Hair: 1, Glasses: 1, Shoes: 1, Shirts: 1, Sweater: 1, Scarf: 1, Accessory: 1, Socks: 1";

    [Fact]
    public void A_new_record_wears_article_one_of_each_kind_and_hashes_to_zero()
    {
        var c = new DressUpCharacter();
        Assert.Equal(AllOnes, c.ToString());
        Assert.Equal(0, c.GetHashCode());
    }

    [Fact]
    public void A_record_equals_its_clone_and_no_longer_after_one_change()
    {
        var c = new DressUpCharacter(2, 3, 4, 5, 6, 7, 8, 9, 10, 11);
        var clone = c.Clone();
        Assert.Equal(c, clone);
        Assert.Equal(c.GetHashCode(), clone.GetHashCode());
        // Each article is raised by one in a fresh clone, so an equality that left out a field
        // would fail for that article. The final text check also shows that changing the clones
        // did not alter the source.
        foreach (var article in Enum.GetValues<DressUpArticle>())
        {
            var changed = c.Clone();
            changed.Set(article, changed.Get(article) + 1);
            Assert.NotEqual(c, changed);
        }
        Assert.Equal("Hat: 2, Skirt: 3, Hair: 4, Glasses: 5, Shoes: 6, Shirts: 7, Sweater: 8, Scarf: 9, Accessory: 10, Socks: 11", c.ToString());
    }

    [Fact]
    public void The_constructors_take_the_ten_values_by_name()
    {
        // The keys are the article names and the numbers are given as text, so this constructor
        // has to convert them.
        var values = new Dictionary<string, string>
        {
            ["Hat"] = "2", ["Skirt"] = "3", ["Hair"] = "4", ["Glasses"] = "5", ["Shoes"] = "6",
            ["Shirts"] = "7", ["Sweater"] = "8", ["Scarf"] = "9", ["Accessory"] = "10", ["Socks"] = "11",
        };
        var c = new DressUpCharacter(values);
        Assert.Equal(new DressUpCharacter(2, 3, 4, 5, 6, 7, 8, 9, 10, 11), c);
        Assert.Equal((11, 7, 5), (c.Socks, c.Shirts, c.Glasses));
        Assert.Equal(c, new DressUpCharacter(c));
    }

    [Fact]
    public void A_saved_record_reads_back_and_foreign_or_damaged_text_is_refused()
    {
        var folder = Path.Combine(Path.GetTempPath(), "gymhub-record-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using var log = new EngineLog(null, false);
            var store = new KeyValueStore(Path.Combine(folder, "prefs.json"), log);
            // A key that was never saved gives null, while text that is present but unreadable
            // throws. Callers can tell a first run from a damaged save.
            Assert.Null(SaveLoadManager.Load<DressUpCharacter>(store, "CharacterDressUp"));
            var c = new DressUpCharacter(0, 3, 4, 2, 6, 1, 0, 2, 5, 3);
            SaveLoadManager.Save(store, "CharacterDressUp", c);
            Assert.Equal(c, SaveLoadManager.Load<DressUpCharacter>(store, "CharacterDressUp"));

            // The damaged versions are cut from a real save: three bytes too few and one byte too
            // many must both be refused, so the length has to match exactly.
            var good = store.GetString("CharacterDressUp");
            var bytes = Convert.FromBase64String(good);
            foreach (var bad in new[]
            {
                "not base64 at all!", "", Convert.ToBase64String(bytes[..^3]), Convert.ToBase64String([.. bytes, 0]),
                Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes("\u0004GHR1\u0008Bookmark")),
                Convert.ToBase64String([0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x01]), // a length too long to be a number
                Convert.ToBase64String([0xFF, 0xFF, 0xFF, 0xFF, 0x0F]),       // a negative length
            })
            {
                store.SetString("CharacterDressUp", bad);
                // Each kind of bad text must end in the same InvalidDataException, whether the
                // base64, the header or a length is wrong, so a caller needs to catch only that
                // type.
                Assert.Throws<InvalidDataException>(() => SaveLoadManager.Load<DressUpCharacter>(store, "CharacterDressUp"));
            }
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
