/*
 * Plays the dress-up scene on a headless host through DressUpPlayer and compares what the player
 * sees with what is stored. The tests tap, press keys and step frames, then read the layers, the
 * medal count, the key-value store and the photo files. A worn item is stored under its category's
 * ActiveKey, with -1 for a cleared layer, and an owned one under a "bought - " key, so a second
 * host on the same data folder picks up earlier choices. Photo mode goes from browsing to framing
 * to the snapshot card, and its back steps ask for an interstitial that has to be closed before
 * the scene gets input again.
 */
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.DressUp;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.DressUp;

public class DressUpSceneTests
{
    /// <summary>
    /// DressUpPlayer.Worn reports a sprite's name, so expected items are turned into names through
    /// the same wardrobe table. The item must be a real index: -1, for nothing worn, has no
    /// picture.
    /// </summary>
    private static string Picture(int category, int item) => DressUpWardrobe.Categories[category].Pictures[item].Name;

    [Fact]
    public void A_first_visit_wears_the_defaults_lists_the_hair_without_a_clearing_button_and_owns_its_free_items()
    {
        using var play = new DressUpPlayer();
        // A negative DefaultItem means that the layer starts hidden, which Worn reports as null.
        foreach (var (i, category) in DressUpWardrobe.Categories.Index())
            Assert.Equal(category.DefaultItem < 0 ? null : Picture(i, category.DefaultItem), play.Worn(i));

        var listed = play.Manager.activeItems;
        Assert.Equal(DressUpWardrobe.Categories[0].Pictures.Length, listed.Count);
        // A clearing button has no ItemButton component, so finding one on each listed object
        // shows that the hair list has no clearing button.
        Assert.All(listed, o => Assert.NotNull(o.Get<ItemButton>()));
        Assert.Equal([1, 1, 0], new[] { 0, 1, 2 }.Select(id => play.Store.GetInt("bought - Hair Item" + id)));
        // GetInt gives 0 for a missing key too, so only HasKey shows that nothing was written for
        // the item that is not owned.
        Assert.False(play.Store.HasKey("bought - Hair Item2"));
        Assert.Equal("0", play.Manager.mMedalCount!.Text);
        Assert.Empty(play.Host.Errors);
    }

    [Fact]
    public void Another_category_lists_a_clearing_button_first_and_all_its_items_below()
    {
        using var play = new DressUpPlayer();
        play.Tab(DressUpWardrobe.Hat);
        var listed = play.Manager.activeItems;
        var count = DressUpWardrobe.Categories[DressUpWardrobe.Hat].Pictures.Length;
        Assert.Equal(count + 1, listed.Count);
        Assert.Null(listed[0].Get<ItemButton>());
        // The scrolled content has to be as tall as its rows: one ItemSize.Y for each item, plus
        // the clearing button, which has a height of its own.
        Assert.Equal(DressUpHud.ItemSize.Y * count + DressUpManager.EmptyButtonHeight, play.Host.Get("Content").Get<UIRect>()!.SizeDelta.Y);
        // The hair list's buttons are gone.
        Assert.Equal(count, play.Host.Get("Content").Transform.Children.Count(c => c.Object.ActiveSelf && c.Object.Get<ItemButton>() != null));
    }

    /// <summary>
    /// The item costs 10 medals. Starting with 10 leaves 0, closes the window and records the
    /// purchase; starting with 9 leaves 9, keeps the window open and writes neither key nor event.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void Buying_with_exactly_enough_medals_wears_and_stores_the_item_and_one_short_changes_nothing(int medals, bool bought)
    {
        using var play = new DressUpPlayer(medals);
        play.Item(2); // long hair, 10 medals
        Assert.True(play.Window.IsOpen);
        play.Unlock();

        Assert.Equal(bought ? 0 : medals, Medals.Get(play.Store));
        // The manager keeps a static count beside the stored one, and the two must agree after the
        // tap.
        Assert.Equal(bought ? 0 : medals, DressUpManager.m_TOTAL_MEDALSS);
        Assert.Equal(Picture(DressUpWardrobe.Hair, bought ? 2 : 0), play.Worn(DressUpWardrobe.Hair));
        Assert.Equal(bought, play.Store.HasKey(DressUpManager.ActiveKey(DressUpWardrobe.Hair)));
        Assert.Equal(bought ? 2 : 0, play.Store.GetInt(DressUpManager.ActiveKey(DressUpWardrobe.Hair)));
        Assert.Equal(bought ? 1 : 0, play.Store.GetInt("bought - Hair Item2"));
        Assert.Equal(bought ? ["DressUpPurchase2"] : [], play.Events.Where(e => e.StartsWith("DressUp")).ToArray());
        Assert.Equal(!bought, play.Window.IsOpen);
        // A frame passes before the label is read; the store and the layer above are checked
        // without that wait.
        play.Host.Step();
        Assert.Equal(bought ? "0" : medals.ToString(), play.Manager.mMedalCount!.Text);
        Assert.Empty(play.Host.Errors);
    }

    [Fact]
    public void Wearing_an_owned_item_writes_the_scenes_medal_count_back_over_a_change_made_elsewhere()
    {
        using var play = new DressUpPlayer(medals: 12);
        // The scene took its count of 12 when it loaded. This 500 is written behind its back, and
        // saving the next worn item replaces it with 12.
        Medals.Set(play.Store, 500);
        // Hair item 1 is owned from the first visit, so the tap wears it without going through the
        // unlock window.
        play.Item(1);
        Assert.Equal(Picture(DressUpWardrobe.Hair, 1), play.Worn(DressUpWardrobe.Hair));
        Assert.Equal(12, Medals.Get(play.Store));
    }

    [Fact]
    public void A_cleared_layer_stays_hidden_after_a_later_start_and_the_other_choices_come_back()
    {
        // The folder is named by the test so that two hosts can share one store. Both are disposed
        // inside the try, before the finally block deletes it.
        var folder = Path.Combine(Path.GetTempPath(), "gymhub-dressup-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The block form disposes the first host before the second one opens the same folder.
            using (var play = new DressUpPlayer(dataFolder: folder))
            {
                play.Tab(DressUpWardrobe.Hat);
                play.Item(5); // the free headband
                play.Tab(DressUpWardrobe.Skirt);
                play.TakeOff();
                Assert.Null(play.Worn(DressUpWardrobe.Skirt));
                // The -1 records a deliberate clearing. A missing key would resolve to the
                // category's default instead.
                Assert.Equal(-1, play.Store.GetInt(DressUpManager.ActiveKey(DressUpWardrobe.Skirt)));
            }
            using var again = new DressUpPlayer(dataFolder: folder);
            Assert.Null(again.Worn(DressUpWardrobe.Skirt));
            Assert.Equal(Picture(DressUpWardrobe.Hat, 5), again.Worn(DressUpWardrobe.Hat));
            Assert.Equal(Picture(DressUpWardrobe.Hair, 0), again.Worn(DressUpWardrobe.Hair));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void A_stored_index_outside_its_category_wears_the_default_and_the_visit_goes_on()
    {
        // The callback runs before the scene loads, so the manager meets these values when it
        // starts. Hair 99 falls back to item 0, hat -7 falls back to a default of nothing, and
        // shoes 3 is valid and stays.
        using var play = new DressUpPlayer(prepare: s =>
        {
            s.SetInt(DressUpManager.ActiveKey(DressUpWardrobe.Hair), 99);
            s.SetInt(DressUpManager.ActiveKey(DressUpWardrobe.Hat), -7);
            s.SetInt(DressUpManager.ActiveKey(DressUpWardrobe.Shoes), 3);
        });
        Assert.Equal(Picture(DressUpWardrobe.Hair, 0), play.Worn(DressUpWardrobe.Hair));
        Assert.Null(play.Worn(DressUpWardrobe.Hat));
        Assert.Equal(Picture(DressUpWardrobe.Shoes, 3), play.Worn(DressUpWardrobe.Shoes));
        Assert.Empty(play.Host.Errors);
        // The fallback leaves a log entry but does not count as an error; category 0 is hair.
        Assert.Contains(play.Host.Log.Entries, e => e.Message.Contains("stored item 99 of category 0"));
    }

    [Fact]
    public void The_hair_clip_hides_under_a_covering_hat_and_comes_back_when_the_hat_comes_off()
    {
        using var play = new DressUpPlayer(medals: 100);
        var clip = play.Host.Get("Canvas/Character/Hair Clip").Get<UIImage>()!;
        Assert.True(clip.Enabled);
        play.Tab(DressUpWardrobe.Hat);
        play.Item(0); // the cap
        play.Host.Step();
        Assert.False(clip.Enabled);
        play.Item(5); // the headband leaves the crown free
        play.Host.Step();
        Assert.True(clip.Enabled);
        // The cap goes on again and is then cleared, because the clip must also return when no hat
        // is worn, not only under a hat that leaves the crown free.
        play.Item(0);
        play.TakeOff();
        play.Host.Step();
        Assert.True(clip.Enabled);
    }

    /// <summary>
    /// Photo names are exact to the second. Shots one second apart end in 05 and 06 and leave two
    /// files; shots within the same second share a name and leave one.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 1)]
    public void Two_photos_in_one_visit_both_show_their_card_and_are_written(int secondsApart, int files)
    {
        using var play = new DressUpPlayer();
        play.Photo();
        Assert.True(play.Manager.inCameraMode);
        Assert.Equal(DressUpSceneBuilder.PhotoPosition, play.Manager.mCurrentCharacter!.Get<UIRect>()!.AnchoredPosition);
        Assert.False(play.Manager.mCamModeHiddenObjects[0].ActiveSelf);

        play.Shutter();
        Assert.True(play.WaitForCard());
        Assert.False(play.Manager.mSnapAnim!.ActiveSelf);
        Assert.Equal(0.6f, play.Manager.m_lastSnap!.Transform.LocalScale.X, 3);
        Assert.Contains("Starlet_03-04-05_24-12-26.jpeg", play.Manager.mSnapText!.Text);

        play.Host.Tap(play.Host.Get("Canvas/Snapshot/Again"));
        // An interstitial may now cover the scene, and it must be gone before the next shutter tap
        // can land.
        play.DismissAd();
        Assert.True(play.Manager.mCamObject!.ActiveSelf);
        // The flag has to be cleared here, or the second WaitForCard would pass at once on the
        // first photo's card.
        Assert.False(play.Manager.hasSnapped);

        play.Later(secondsApart);
        play.Shutter();
        Assert.True(play.WaitForCard());
        Assert.False(play.Manager.mSnapAnim.ActiveSelf);

        var photos = play.Photos();
        Assert.Equal(files, photos.Length);
        // A JPEG file starts with the bytes FF D8, so this shows that picture data was written and
        // not just a file of the right name.
        Assert.All(photos, p => Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(p)[..2]));
        Assert.Empty(play.Host.Errors);
    }

    [Fact]
    public void Back_from_the_card_frames_again_back_from_framing_browses_and_each_asks_for_an_interstitial()
    {
        using var play = new DressUpPlayer();
        play.Host.StepSeconds(1); // the interstitial has loaded
        play.Photo();
        play.Shutter();
        Assert.True(play.WaitForCard());

        play.Host.PressKey(GymHub.Engine.Key.Escape);
        Assert.Equal(1, play.Interstitials);
        // The back key now belongs to the advertisement: it closes it, and the scene stays as it is.
        play.Host.StepSeconds(AdPanel.CloseAfter + 0.1f);
        play.Host.PressKey(GymHub.Engine.Key.Escape);
        Assert.False(AdPanel.Current!.IsOpen);
        Assert.True(play.Manager.inCameraMode);
        Assert.True(play.Manager.mCamObject!.ActiveSelf);

        // Waits as at the start, giving the next interstitial time to load before Back asks for
        // it.
        play.Host.StepSeconds(1);
        play.Host.Tap(play.Host.Get("Canvas/Photo Controls/Back"));
        Assert.Equal(2, play.Interstitials);
        play.DismissAd();
        Assert.False(play.Manager.inCameraMode);
        Assert.True(play.Manager.mCamModeHiddenObjects[0].ActiveSelf);
        Assert.Equal(DressUpSceneBuilder.BrowsePosition, play.Manager.mCurrentCharacter!.Get<UIRect>()!.AnchoredPosition);

        play.Host.Tap(play.Host.Get("Canvas/Browse/Home"));
        play.Host.Step(3);
        Assert.Equal(SceneNames.Map, play.Host.SceneName);
    }

    [Fact]
    public void After_a_second_pass_through_the_boot_scene_escape_still_closes_the_advertisement_alone()
    {
        using var play = new DressUpPlayer();
        // Leaves the scene and loads it again on the same host, so that whatever handles Escape
        // has lived through two visits. One press must still act on one thing only.
        play.Host.Tap(play.Host.Get("Canvas/Browse/Home"));
        play.Host.Step(3);
        Assert.Equal(SceneNames.Map, play.Host.SceneName);
        play.Host.Engine.Scenes.Load(SceneNames.DressUp);
        play.Host.StepSeconds(1);
        play.Photo();
        play.Shutter();
        Assert.True(play.WaitForCard());

        // This press leaves the card and opens the interstitial; the next, after the panel's
        // closing delay, closes it. If that second press reached the scene as well, photo mode
        // would end and inCameraMode would be false.
        play.Host.TapKey(GymHub.Engine.Key.Escape);
        Assert.Equal(1, play.Interstitials);
        Assert.True(AdPanel.Current!.IsOpen);
        play.Host.StepSeconds(AdPanel.CloseAfter + 0.1f);
        play.Host.TapKey(GymHub.Engine.Key.Escape);
        Assert.False(AdPanel.Current!.IsOpen);
        Assert.True(play.Manager.inCameraMode);
        Assert.Equal(SceneNames.DressUp, play.Host.SceneName);
    }

    [Fact]
    public void A_photo_that_cannot_be_written_is_logged_and_the_card_says_so()
    {
        // The player's fixed clock makes the photo's name known beforehand, so its path can be
        // blocked before the shutter is tapped.
        using var play = new DressUpPlayer();
        // A folder where the file should go: the picture cannot take its place.
        Directory.CreateDirectory(Path.Combine(play.Host.DataFolder, "Starlet_03-04-05_24-12-26.jpeg"));
        play.Photo();
        play.Shutter();
        Assert.True(play.WaitForCard());
        Assert.Equal("The photo could not be saved.", play.Manager.mSnapText!.Text);
        Assert.Contains(play.Host.Errors, e => e.Contains("could not write the photo"));
        // Framing must still be reachable after a failed write, or the player would be stuck on
        // the card.
        play.Host.Tap(play.Host.Get("Canvas/Snapshot/Again"));
        play.DismissAd();
        Assert.True(play.Manager.mCamObject!.ActiveSelf);
    }
}
