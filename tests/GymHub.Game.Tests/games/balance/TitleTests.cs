/*
 * Drives the balance title and the screens reached from it, the wardrobe, the chooser, sharing and
 * the photo shoot, with taps and key presses on a headless host. Where a test needs medals, a
 * version or a worn index, it seeds the store in the callback that BalanceTitle runs during
 * start-up. Results are read from the store, the log, saved files and the controls' Current
 * objects. Wardrobe checks open the wardrobe first, because they look at its layers and items.
 */
using GymHub.Engine;
using GymHub.Engine.Platform;
using GymHub.Game.Art;
using GymHub.Game.Balance;
using GymHub.Game.Dressing;
using GymHub.Game.Hub;
using GymHub.Game.Kit;
using static GymHub.Game.Tests.Balance.BalanceTitle;
using C = GymHub.Game.Dressing.WardrobeCategory;

namespace GymHub.Game.Tests.Balance;

public class TitleTests
{
    [Fact]
    public void A_fresh_install_owns_the_defaults_and_wears_the_default_gymnast()
    {
        using var title = new BalanceTitle();
        var store = title.Store;
        Assert.All(Balance__Init__.DefaultItems, item => Assert.Equal("", store.GetString(item)));
        // Distinct names are counted, so an item listed twice would not raise the number; adding a
        // new default item does, and this count has to follow.
        Assert.Equal(27, Balance__Init__.DefaultItems.Distinct().Count());
        // The worn choice is stored as an index per category, and -1 stands for nothing worn:
        // skirt and legging hold -1 here and show no sprite below.
        Assert.Equal((0, 0, 0, 1, -1, -1), (store.GetInt("hairStyle"), store.GetInt("bracelet"), store.GetInt("skin"),
            store.GetInt("suits"), store.GetInt("legging"), store.GetInt("skirt")));
        Assert.Equal((30, 30), (store.GetInt("Character Cost 1"), store.GetInt("Character Cost 2")));
        Assert.Equal(1f, store.GetFloat("version"));

        title.OpenWardrobe();
        Assert.Equal("Hair-1", Worn(C.Hair)?.Name);
        Assert.Equal("Default-Character-1", Worn(C.Skin)?.Name);
        Assert.Equal("Top---Yellow", Worn(C.Suits)?.Name);
        Assert.Equal("bracelet1---Pink", Worn(C.Bracelet)?.Name);
        Assert.Null(Worn(C.Skirt));
        Assert.Null(Worn(C.Legging));
        Assert.Null(Worn(C.Top));
        Assert.Null(Worn(C.Outfit));
        // The suits list is switched on and given a frame before its items are looked up and their
        // locks read.
        DressUpControl.Current!.enableSuits();
        title.Host.Step();
        Assert.False(title.Item("Suits/Xmas---Top-1").locked);
        Assert.True(title.Item("Suits/Suit---Gold").locked);
        Assert.Empty(title.Host.Errors);
    }

    /// <summary>
    /// The defaults are written when no version is stored or the stored one is below 1, and the
    /// version then becomes 1. A stored 1 or 2 is left alone, so a newer version is not lowered.
    /// </summary>
    [Theory]
    [InlineData(null, true, 1f)]
    [InlineData(0.5f, true, 1f)]
    [InlineData(1f, false, 1f)]   // the horizontal bar's wardrobe wrote this version first: its choice stays
    [InlineData(2f, false, 2f)]
    public void The_default_choice_is_written_only_on_a_new_version(float? stored, bool rewritten, float after)
    {
        using var title = new BalanceTitle(s =>
        {
            if (stored is { } v) s.SetFloat("version", v);
            // A hair style of 3 differs from the default 0, so it shows whether the choice was
            // overwritten. The suits key is not seeded, so its presence shows whether the defaults
            // were written at all.
            s.SetInt("hairStyle", 3);
        });
        Assert.Equal(rewritten ? 0 : 3, title.Store.GetInt("hairStyle"));
        Assert.Equal(rewritten, title.Store.HasKey("suits"));
        Assert.Equal(after, title.Store.GetFloat("version"));
        // The owned marks and prices are written at every start.
        Assert.True(title.Store.HasKey("bracelet1---Black"));
        Assert.Equal(30, title.Store.GetInt("Character Cost 2"));
    }

    /// <summary>
    /// Hair-4 costs 100 medals: exactly 100 buys it and leaves 0, while the next test starts with
    /// 99 and is refused.
    /// </summary>
    [Fact]
    public void A_purchase_at_the_exact_price_pays_at_once_and_stays_bought()
    {
        using var title = new BalanceTitle(s => Medals.Set(s, 100));
        {
            title.OpenWardrobe();
            title.Tap(Room + "Items/Hair/Hair-4");
            Assert.True(LockedControl.Current!.rendering);
            // The medals go in the same step as the owned mark, before any frame could change the scene.
            LockedControl.Current.unlock();
            Assert.Equal(0, Medals.Get(title.Store));
            Assert.True(title.Store.HasKey("Hair-4"));
            // Changing scene after the purchase must neither charge a second time nor bring the
            // medals back.
            title.Host.Engine.Scenes.Load(SceneNames.BalanceGame);
            title.Host.Step(3);
            Assert.Equal(0, Medals.Get(title.Store));
            // The first host is disposed only at the end of the method, so the store is saved
            // explicitly here; the second host reads the same folder while the first still exists.
            title.Store.Save();
        }
        // The same data folder, as the next launch of the game would find it.
        using var again = new BalanceTitle(dataFolder: title.Host.DataFolder);
        Assert.Equal(0, Medals.Get(again.Store));
        again.OpenWardrobe();
        var item = again.Item("Hair/Hair-4");
        Assert.False(item.locked);
        Assert.False(item.Transform.GetChild(1).Object.ActiveSelf);
        again.Tap(Room + "Items/Hair/Hair-4");
        Assert.Equal("Hair-4", Worn(C.Hair)?.Name);
        // The stored value is the item's index, not the number in its name: Hair-4 is stored as 6.
        Assert.Equal(6, again.Store.GetInt("hairStyle"));
    }

    [Fact]
    public void Short_of_hearts_nothing_is_bought()
    {
        // One medal short of the price, so the Buy button must leave both the total and the owned
        // mark untouched and log the refusal.
        using var title = new BalanceTitle(s => Medals.Set(s, 99));
        title.OpenWardrobe();
        title.Tap(Room + "Items/Hair/Hair-4");
        title.Tap("Screens/Locked/Content/Card/Buy");
        Assert.Equal(99, Medals.Get(title.Store));
        Assert.False(title.Store.HasKey("Hair-4"));
        Assert.Contains(title.Host.Log.Entries, e => e.Message == "Not Enough Funds!");
    }

    [Theory]
    [InlineData("suits", C.Suits)]
    [InlineData("bracelet", C.Bracelet)]
    [InlineData("skin", C.Skin)]
    public void A_stored_index_outside_the_list_wears_nothing(string key, C category)
    {
        using var title = new BalanceTitle(s =>
        {
            // Version 1 keeps the start-up code from writing the defaults over the bad index.
            // Without it the 40 would be replaced before the wardrobe reads it, and the test would
            // prove nothing.
            s.SetFloat("version", 1);
            s.SetInt(key, 40);
        });
        title.OpenWardrobe();
        Assert.Null(Worn(category));
        Assert.Contains(title.Host.Log.Entries, e => e.Message.Contains(key + " 40"));
        Assert.Empty(title.Host.Errors);
    }

    [Fact]
    public void Closed_takes_the_bracelet_off()
    {
        using var title = new BalanceTitle();
        title.OpenWardrobe();
        DressUpControl.Current!.enablebracelets();
        title.Host.Step();
        // Closed is an unlocked item with an index of its own. Choosing it stores that index like
        // any other choice, but leaves the bracelet layer without a sprite, where a fresh install
        // shows the pink one.
        var closed = title.Item("Bracelet/Closed");
        Assert.False(closed.locked);
        title.Tap(Room + "Items/Bracelet/Closed");
        Assert.Null(Worn(C.Bracelet));
        Assert.Equal(closed.index, title.Store.GetInt("bracelet"));
    }

    [Fact]
    public void The_sound_switch_shows_one_button_and_silences_music_and_effects()
    {
        using var title = new BalanceTitle();
        var manager = BalanceGameManager.Current!;
        var ui = title.Host.FindComponent<BalanceTitleUI>()!;
        // Each button shows the present state, and tapping it leads to the opposite one: Sound On
        // is visible while sound plays, and a tap on it mutes and brings up Sound Off.
        Assert.Equal((true, false), (ui.soundOn!.Object.ActiveSelf, ui.soundOff!.Object.ActiveSelf));
        title.Tap(Title + "Sound On");
        Assert.False(manager.soundOn);
        Assert.Equal(0, PlaySFX.volume);
        Assert.Equal(0, BalanceSoundManager.Current!.mySources!.Volume);
        Assert.Equal((false, true), (ui.soundOn.Object.ActiveSelf, ui.soundOff.Object.ActiveSelf));
        title.Tap(Title + "Sound Off");
        Assert.True(manager.soundOn);
        Assert.Equal(1, PlaySFX.volume);
        Assert.Equal(1, BalanceSoundManager.Current.mySources.Volume);
        Assert.Equal((true, false), (ui.soundOn.Object.ActiveSelf, ui.soundOff.Object.ActiveSelf));
    }

    [Fact]
    public void Mini_game_says_it_opens_soon_and_play_opens_the_game()
    {
        using var title = new BalanceTitle();
        title.Tap(Title + "MiniGame");
        title.Tap(Title + "MiniGame");
        Assert.Equal(SceneNames.BalanceTitle, title.Host.SceneName);
        // Two taps must give two log entries, so the second tap is answered as well and does not
        // get lost behind the notice.
        Assert.Equal(2, title.Host.Log.Entries.Count(e => e.Message.Contains("'MiniGame' is not in this build")));
        var note = title.Host.FindComponent<BalanceTitleUI>()!.notice!;
        Assert.Equal("The mini game opens soon!", note.text!.Text);
        Assert.True(note.text.Object.ActiveInHierarchy);
        title.Tap(Title + "Play");
        Assert.Equal(SceneNames.BalanceGame, title.Host.SceneName);
        Assert.Empty(title.Host.Errors);
    }

    [Fact]
    public void The_chooser_steps_through_gymnasts_and_beams_with_nothing_to_buy()
    {
        using var title = new BalanceTitle();
        title.Tap(Title + "Character");
        var chooser = CharacterSelectControl.Current!;
        Assert.True(chooser.rendering);
        Assert.True(chooser.selectButton!.ActiveSelf);
        Assert.False(chooser.unlockButton!.ActiveSelf);
        const string card = "Screens/CharacterSelect/Content/Card/";
        // Both lists wrap round. Left from index 0 lands on the last gymnast, BeamLeft does the
        // same for the beams, and BeamRight from the last beam returns to 0.
        title.Tap(card + "Left");
        Assert.Equal(Outfit.All.Length - 1, chooser.currentCharacter);
        Assert.True(chooser.selectButton.ActiveSelf);
        title.Tap(card + "BeamLeft");
        Assert.Equal(BalanceArt.BeamColors.Length - 1, chooser.currentBeam);
        Assert.Same(Balance__Init__.Current!.beamPreviews[^1], chooser.beamPreview!.Sprite);
        // The beam she stands on on the title follows the choice.
        Assert.Same(chooser.beamPreview.Sprite, title.Host.Get(Title + "Beam").Get<Engine.UI.UIImage>()!.Sprite);
        title.Tap(card + "BeamRight");
        Assert.Equal(0, chooser.currentBeam);
        title.Tap(card + "Select");
        Assert.False(chooser.rendering);
        // Select closes the chooser without writing a character key to the store.
        Assert.False(title.Store.HasKey("character"));
    }

    [Fact]
    public void Sharing_without_the_picture_sends_the_text_alone()
    {
        using var title = new BalanceTitle();
        // A folder where the picture would go: the capture cannot be written.
        var path = Path.Combine(title.Host.DataFolder, "ScreenShot.png");
        Directory.CreateDirectory(path);
        title.Tap(Title + "Share");
        var shared = Assert.Single(ShareSheet.Of(title.Host.Engine).Started);
        // A failed capture must not stop the share: it still starts once, with no stream but with
        // the same action, type and texts.
        Assert.Null(shared.Stream);
        Assert.Contains(title.Host.Log.Entries, e => e.Message == "File exist : False");
        Assert.Equal((ShareIntent.ActionSend, "image/*"), (shared.Action, shared.Type));
        Assert.Equal("Sharing", shared.Extras[ShareIntent.ExtraSubject]);
        Assert.Equal("Sharing", shared.Extras[ShareIntent.ExtraTitle]);
        Assert.Equal("Wow ! So exciting this game !", shared.Extras[ShareIntent.ExtraText]);
    }

    [Fact]
    public void Sharing_streams_the_captured_picture()
    {
        using var title = new BalanceTitle();
        title.Tap(Title + "Share");
        var path = Path.Combine(title.Host.DataFolder, "ScreenShot.png");
        var shared = Assert.Single(ShareSheet.Of(title.Host.Engine).Started);
        Assert.Equal(path, shared.Stream);
        Assert.Contains(title.Host.Log.Entries, e => e.Message == "File exist : True");
        Assert.Contains(title.Host.Log.Entries, e => e.Message == path);
        // The leading bytes show that a PNG was really written, which the path in the share alone
        // would not prove.
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, File.ReadAllBytes(path).Take(4));
        Assert.Empty(title.Host.Errors);
    }

    [Fact]
    public void A_photo_of_her_goes_to_the_viewer_and_the_gallery()
    {
        using var title = new BalanceTitle();
        title.OpenWardrobe();
        title.Tap(Room + "Photo");
        title.Tap("Screens/PhotoShoot/Content/Controls/Shoot");
        // The picture takes some frames to reach the viewer, so the test waits up to 5 seconds for
        // it, then 0.6 more before tapping Save.
        Assert.True(title.Host.StepUntil(() => ImageShowControl.Current!.rendering, 5));
        title.Host.StepSeconds(0.6f);
        title.Tap("Screens/Viewer/Content/Card/Save");
        var file = Assert.Single(Directory.GetFiles(title.Host.Engine.Paths.PicturesFolder));
        Assert.Matches(@"^screen_\d+x\d+_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d\.png$", Path.GetFileName(file));
        // Back through the shoot and the wardrobe to the title.
        title.Host.TapKey(Key.Escape);
        // Each Escape gets 0.3 seconds before the next, so one press cannot be taken for two
        // steps. The first brings back the wardrobe, the second the title, and the third leaves
        // for the training menu.
        title.Host.StepSeconds(0.3f);
        Assert.True(DressUpControl.Current!.rendering);
        title.Host.TapKey(Key.Escape);
        title.Host.StepSeconds(0.3f);
        Assert.True(title.Host.Get(Title + "Play").ActiveInHierarchy);
        title.Host.TapKey(Key.Escape);
        title.Host.StepSeconds(0.3f);
        Assert.Equal(SceneNames.TrainingMenu, title.Host.SceneName);
        Assert.Empty(title.Host.Errors);
    }
}
