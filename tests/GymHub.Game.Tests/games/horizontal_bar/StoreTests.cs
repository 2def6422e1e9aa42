/*
 * Checks what loading the scene writes to the key-value store and what it leaves alone. Each test
 * seeds the store through the prepare callback, which runs after boot but before the scene loads,
 * so __Init__ finds those values. The stored version decides whether the wardrobe choice is
 * rewritten, while prices and default items come back on each load.
 */
using GymHub.Engine;
using GymHub.Game.HorizontalBar;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.HorizontalBar;

public class StoreTests
{
    [Fact]
    public void A_first_launch_writes_the_table()
    {
        using var game = new HorizontalGame();
        var s = game.Store;
        Assert.Equal(1f, s.GetFloat(__Init__.VersionKey));
        // Here -1 stands for nothing worn in that category, while 0 and up are indexes into its
        // items.
        foreach (var (key, index) in new[] { ("hairStyle", 0), ("legging", -1), ("outfit", 0), ("skin", 0), ("skirt", -1), ("top", 1) })
            Assert.Equal(index, s.GetInt(key));
        Assert.Equal(0, s.GetInt("character"));
        Assert.True(s.HasKey("Character 0"));
        Assert.Equal("", s.GetString("Character 0"));
        Assert.Equal(0, s.GetInt("record"));
        Assert.True(s.HasKey("record"));
        for (var i = 1; i <= 5; i++) Assert.Equal(30, s.GetInt("Character Cost " + i));
        Assert.False(s.HasKey("Character Cost 6"));
        Assert.Equal(27, __Init__.DefaultItems.Length);
        // The "absent" fallback makes a missing key fail, so each default item must really be
        // stored.
        Assert.All(__Init__.DefaultItems, item => Assert.Equal("", s.GetString(item, "absent")));
        Assert.Equal(1, s.GetInt(RateUsControl.OpenedKey));
        Assert.False(s.HasKey("shoes"));
        Assert.False(s.HasKey(Medals.TotalKey));
    }

    [Fact]
    public void Every_launch_restores_prices_and_default_items_and_keeps_the_choice_of_an_equal_version()
    {
        using var game = new HorizontalGame(s =>
        {
            // An equal version skips the wardrobe table: hairStyle stays 4 and the missing top is
            // not filled in, while the price of 99 still goes back to 30.
            s.SetFloat(__Init__.VersionKey, 1);
            s.SetInt("Character Cost 3", 99);
            s.SetInt("hairStyle", 4);
            s.SetInt("character", 2);
            s.SetInt("record", 17);
        });
        var store = game.Store;
        Assert.Equal(30, store.GetInt("Character Cost 3"));
        Assert.True(store.HasKey("Hair-2"));
        Assert.Equal(4, store.GetInt("hairStyle"));
        Assert.False(store.HasKey("top"));
        Assert.Equal(2, __Init__.Current!.currentCharacter);
        Assert.Equal(17, GameUIControl.record);
        Assert.False(store.HasKey("Character 0"));

        // Removing a default item and loading again shows that the restore is not limited to the
        // first load.
        store.DeleteKey("Hair-2");
        game.Open();
        Assert.True(store.HasKey("Hair-2"));
    }

    [Fact]
    public void A_newer_scene_version_rewrites_the_wardrobe_choice()
    {
        using var game = new HorizontalGame(s =>
        {
            s.SetFloat(__Init__.VersionKey, 0.5f);
            s.SetInt("hairStyle", 4);
            s.SetInt("skirt", 2);
        });
        Assert.Equal(0, game.Store.GetInt("hairStyle"));
        Assert.Equal(-1, game.Store.GetInt("skirt"));
        Assert.Equal(1f, game.Store.GetFloat(__Init__.VersionKey));
    }

    [Fact]
    public void Restarting_the_game_keeps_medals_and_records()
    {
        string folder;
        using (var first = new HorizontalGame(s => Medals.Set(s, 7)))
        {
            first.Store.SetInt("record", 12);
            // The second game reads the folder from disk, so the record has to be saved before it
            // starts.
            first.Store.Save();
            folder = first.Host.DataFolder;
            using var second = new HorizontalGame(dataFolder: folder);
            Assert.Equal(7, GameUIControl.coins);
            Assert.Equal(12, GameUIControl.record);
        }
    }
}
