/*
 * Covers the wardrobe, the shop for clothes and characters, and the photo shoot, mostly by tapping
 * the real interface elements by path. InWardrobe opens the dressing room through the mode menu;
 * Worn and Card then read what the figure wears and which card is marked. Choices and purchases go
 * through the store, so the tests check both the screen and the keys. Steps between taps give each
 * screen time to react before the next tap.
 */
using System.Text.RegularExpressions;
using GymHub.Engine.Rendering;
using GymHub.Game.HorizontalBar;
using GymHub.Game.Hub;
using GymHub.Game.Dressing;

namespace GymHub.Game.Tests.HorizontalBar;

public class WardrobeTests
{
    /// <summary>
    /// Prefix for elements of the dressing room; cards sit below it under "Items/" and their
    /// category.
    /// </summary>
    private const string Room = "Screens/Portrait/DressUp/Content/";

    /// <summary>
    /// The folder lets a second game start from what a first one saved; without it, the game gets
    /// no given data folder.
    /// </summary>
    private static HorizontalGame InWardrobe(Action<GymHub.Engine.KeyValueStore>? prepare = null, string? folder = null)
    {
        var game = new HorizontalGame(prepare, dataFolder: folder);
        HorizontalMainMenuControl.Current!.render(true);
        game.Host.Step();
        game.Tap("Screens/Portrait/ModeMenu/Content/WARDROBE");
        game.Host.StepSeconds(0.4f);
        Assert.True(DressUpControl.Current!.rendering);
        return game;
    }

    /// <summary>
    /// The image sits on the ChangeSkin object below the given path, and its colour tells a worn
    /// card (WornTint) from the others (white).
    /// </summary>
    private static Engine.UI.UIImage Card(HorizontalGame game, string path) =>
        game.Host.Get(Room + "Items/" + path).GetInChildren<ChangeSkin>()!.Get<Engine.UI.UIImage>()!;

    /// <summary>
    /// A disabled layer counts as nothing worn even if it still holds a sprite.
    /// </summary>
    private static Sprite? Worn(WardrobeCategory c) =>
        DressUpControl.Current!.layers[c] is { Enabled: true } layer ? layer.Sprite : null;

    [Fact]
    public void A_first_visit_wears_the_defaults()
    {
        using var game = InWardrobe();
        // The sprites follow the table written at first launch: hairStyle 0 is Hair-1, top 1 is
        // the yellow one, and -1 for legging and skirt leaves those layers empty.
        Assert.Equal("Hair-1", Worn(WardrobeCategory.Hair)?.Name);
        Assert.Equal("Default-Character-1", Worn(WardrobeCategory.Skin)?.Name);
        Assert.Equal("Outfit1---Pink", Worn(WardrobeCategory.Outfit)?.Name);
        Assert.Equal("Top---Yellow", Worn(WardrobeCategory.Top)?.Name);
        Assert.Null(Worn(WardrobeCategory.Legging));
        Assert.Null(Worn(WardrobeCategory.Skirt));
        // Their first item is "Closed": nothing is worn there.
        Assert.Null(Worn(WardrobeCategory.Shoes));
        Assert.Null(Worn(WardrobeCategory.Eyeglasses));
        Assert.Equal(DressUpControl.WornTint, Card(game, "Hair/Hair-1").Color);
        Assert.Equal(Engine.Color.White, Card(game, "Hair/Hair-2").Color);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Buying_an_item_spends_its_price_and_keeps_it_across_a_restart()
    {
        using var game = InWardrobe(s => Medals.Set(s, 150));
        {
            // Tapping a locked item opens the purchase card instead of putting the item on.
            game.Tap(Room + "Items/Hair/Hair-4");
            game.Host.StepSeconds(0.5f);
            Assert.True(LockedControl.Current!.rendering);
            Assert.Equal("100", LockedControl.Current.costText!.Text);
            game.Tap("Screens/Portrait/Locked/Content/Card/Buy");
            game.Host.StepSeconds(0.5f);
            // 150 medals less the price of 100 leave 50, in the store and in the live count alike.
            Assert.Equal(50, Medals.Get(game.Store));
            Assert.Equal(50, GameUIControl.coins);
            // The last argument lists the log lines about locks and purchases, to explain a
            // failure.
            Assert.False(LockedControl.Current.rendering, string.Join("|", game.Host.Log.Entries.Select(e => e.Message).Where(m => m.Contains("lock") || m.Contains("Purch"))));
            Assert.Contains(game.Host.Log.Entries, e => e.Message == "Purchased item!");
            // The same card now dresses her, because the item is no longer locked.
            game.Tap(Room + "Items/Hair/Hair-4");
            game.Host.StepSeconds(0.5f);
            Assert.Equal("Hair-4", Worn(WardrobeCategory.Hair)?.Name);
            // The stored number is the item's index in its category, 6 for Hair-4, and not the
            // number in its name.
            Assert.Equal(6, game.Store.GetInt("hairStyle"));
            Assert.Equal(DressUpControl.WornTint, Card(game, "Hair/Hair-4").Color);
            Assert.Equal(Engine.Color.White, Card(game, "Hair/Hair-1").Color);
            // The second game below reads the data folder, so the purchase must be written out
            // first.
            game.Store.Save();
        }
        // The same data folder, as the next launch of the game would find it.
        using var again = InWardrobe(folder: game.Host.DataFolder);
        var item = again.Host.Get(Room + "Items/Hair/Hair-4").GetInChildren<ChangeSkin>()!;
        Assert.False(item.locked);
        Assert.Equal("Hair-4", Worn(WardrobeCategory.Hair)?.Name);
        Assert.Equal(50, Medals.Get(again.Store));
    }

    [Fact]
    public void Without_enough_medals_a_purchase_changes_nothing()
    {
        using var game = InWardrobe(s =>
        {
            // One medal short of the price of 100, which tests the edge of the check.
            Medals.Set(s, 99);
            s.SetInt("Hair-5 Price", 40);
        });
        game.Tap(Room + "Items/Hair/Hair-4");
        game.Host.StepSeconds(0.5f);
        game.Tap("Screens/Portrait/Locked/Content/Card/Buy");
        game.Host.StepSeconds(0.5f);
        Assert.Equal(99, Medals.Get(game.Store));
        // Owning an item means that its name exists as a key, so a refused purchase must not
        // create it.
        Assert.False(game.Store.HasKey("Hair-4"));
        Assert.True(LockedControl.Current!.rendering);
        Assert.Contains(game.Host.Log.Entries, e => e.Message == "Not Enough Funds!");
        // A price stored under the item's name plus " Price" before loading becomes the cost on
        // the card.
        Assert.Equal(40, game.Host.Get(Room + "Items/Hair/Hair-5").GetInChildren<ChangeSkin>()!.cost);
    }

    [Fact]
    public void Closed_clears_its_category_and_is_never_locked()
    {
        // The launch table leaves shoes out, so this value survives the load and gives "Closed"
        // something to clear.
        using var game = InWardrobe(s => s.SetInt("shoes", 1));
        DressUpControl.Current!.enableShoes();
        game.Host.Step();
        Assert.Equal("Shoes---White", Worn(WardrobeCategory.Shoes)?.Name);
        game.Tap(Room + "Items/Shoes/Closed");
        game.Host.StepSeconds(0.4f);
        Assert.Null(Worn(WardrobeCategory.Shoes));
        // "Closed" is the first item of its list, so choosing it stores index 0.
        Assert.Equal(0, game.Store.GetInt("shoes"));
        Assert.False(LockedControl.Current!.rendering);
    }

    [Fact]
    public void A_stored_index_outside_the_list_wears_nothing_and_says_so()
    {
        using var game = InWardrobe(s =>
        {
            // With an older version the launch would rewrite hairStyle to 0, and the index of 40
            // would never reach the wardrobe.
            s.SetFloat(__Init__.VersionKey, 1);
            s.SetInt("hairStyle", 40);
        });
        Assert.Null(Worn(WardrobeCategory.Hair));
        Assert.Contains(game.Host.Log.Entries, e => e.Message.Contains("hairStyle 40"));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Characters_wrap_and_one_bought_at_its_exact_price_can_be_selected_at_once()
    {
        using var game = new HorizontalGame(s => Medals.Set(s, 40));
        // The live count is set apart from the stored 40, so the 42 read below shows that opening
        // the chooser writes it to the store.
        GameUIControl.coins = 42;
        var chooser = CharacterSelectControl.Current!;
        chooser.render(true);
        game.Host.Step();
        Assert.Equal(42, Medals.Get(game.Store));
        Assert.True(chooser.selectButton!.ActiveSelf);

        // Left from 0 wraps to the last character; three steps right then pass 0 and 1 and stop at
        // 2.
        chooser.switchLeft();
        Assert.Equal(HorizontalCharacters.Outfits.Length - 1, chooser.currentCharacter);
        chooser.switchRight();
        chooser.switchRight();
        chooser.switchRight();
        Assert.Equal(2, chooser.currentCharacter);
        // Character 2 is not owned yet, so it can't be selected.
        Assert.False(chooser.selectButton.ActiveSelf);
        // Exactly the price of 30, so the purchase must go through and leave 0.
        GameUIControl.coins = 30;
        game.Tap("Screens/Portrait/CharacterSelect/Content/Card/Unlock");
        game.Host.StepSeconds(0.4f);
        Assert.Equal(0, Medals.Get(game.Store));
        Assert.True(game.Store.HasKey("Character 2"));
        Assert.True(chooser.selectButton.ActiveSelf);
        Assert.False(chooser.unlockButton!.ActiveSelf);
        Assert.False(chooser.lockIcon!.ActiveSelf);
        game.Tap("Screens/Portrait/CharacterSelect/Content/Card/Select");
        game.Host.StepSeconds(0.4f);
        Assert.Equal(2, __Init__.Current!.currentCharacter);
        Assert.Equal(2, game.Store.GetInt("character"));
        Assert.False(chooser.rendering);
    }

    [Fact]
    public void A_character_index_outside_the_list_shows_the_first()
    {
        using var game = new HorizontalGame(s => s.SetInt("character", 40));
        game.Host.Step(3);
        // Even with a stored index of 40 she must get a graphic, and no error may be logged here
        // or after classicMode2.
        Assert.NotNull(game.Player.idleGraphic);
        Assert.Empty(game.Host.Errors);
        HorizontalMainMenuControl.Current!.classicMode2();
        game.Host.Step(3);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_photo_goes_through_the_lens_to_the_viewer_and_into_the_pictures_folder()
    {
        using var game = InWardrobe();
        game.Tap(Room + "Photo");
        game.Host.StepSeconds(0.4f);
        var shoot = PhotoShootControl.Current!;
        Assert.True(shoot.rendering);
        game.Tap("Screens/Portrait/PhotoShoot/Content/Controls/Shoot");
        // The picture arrives some frames after the tap, so the test waits for the viewer for up
        // to five seconds.
        Assert.True(game.Host.StepUntil(() => ImageShowControl.Current!.rendering, 5));
        Assert.True(shoot.ui!.ActiveSelf);
        var viewer = ImageShowControl.Current!;
        // The clock has to be replaced before Save is tapped, since the file name carries the
        // time. One-digit hour, minute and second show that they are padded with a zero.
        viewer.clock = new FixedClock(new DateTimeOffset(2026, 12, 24, 9, 5, 7, TimeSpan.Zero));
        game.Host.StepSeconds(0.3f);
        game.Tap("Screens/Portrait/Viewer/Content/Card/Save");
        game.Host.StepSeconds(0.4f);
        var file = Assert.Single(Directory.GetFiles(game.Host.Engine.Paths.PicturesFolder));
        // The size is left open because it depends on the captured picture.
        Assert.Matches(@"^screen_\d+x\d+_2026-12-24_09-05-07\.png$", Path.GetFileName(file));
        // These are the first bytes of the PNG signature, so the file holds image data and not
        // just the right extension.
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, File.ReadAllBytes(file).Take(4));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Gallery_names_follow_the_capture_size_and_the_local_time()
    {
        using var game = new HorizontalGame();
        var viewer = ImageShowControl.Current!;
        // The real clock is still in place, so only the shape of the time can be checked; the size
        // is written width first.
        Assert.Matches(new Regex(@"^screen_1080x1920_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d\.png$"), viewer.ScreenShotName(1080, 1920));
        viewer.Show(new Texture2D(1080, 1920, Engine.Color.White));
        viewer.save();
        var file = Assert.Single(Directory.GetFiles(game.Host.Engine.Paths.PicturesFolder));
        // There is no leading anchor because the match runs against the full path.
        Assert.Matches(@"screen_1080x1920_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d\.png$", file);
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, File.ReadAllBytes(file).Take(4));
    }

    [Fact]
    public void A_lens_without_its_clip_does_not_hold_up_the_shoot()
    {
        using var game = InWardrobe();
        var shoot = PhotoShootControl.Current!;
        DressUpControl.Current!.photoShoot();
        game.Host.Step();
        // With the lens's clip player gone there is no animation to wait for, and the shoot must
        // still reach the viewer.
        game.Host.Engine.Destroy(shoot.cameraLens!.Object.Get<Engine.Animation.ClipPlayer>()!);
        game.Host.Step();
        shoot.takeScreenShot();
        Assert.True(game.Host.StepUntil(() => ImageShowControl.Current!.rendering, 5));
    }

    /// <summary>
    /// Gives the viewer a time that stands still, so file names can be compared exactly.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
        /// <summary>
        /// UTC as the local zone makes local time equal the given time, whatever zone the test
        /// machine is in.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
