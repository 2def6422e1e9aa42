/*
 * Drives the backflip title menu and its character shop by tapping their buttons on a headless
 * host. The store is filled before the scene starts, taps then browse, unlock and choose
 * characters, and the checks compare the canvas with what was saved. Medals are the shared state:
 * the shop, the donate button and the test all read or write the same balance. Several tests
 * follow a choice out of the menu, into the game, back to the map or into a second start.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Backflip;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Backflip;

public sealed class MenuTests
{
    /// <summary>
    /// The first callback fills the store and the second changes the Shop component through
    /// beforeStart, so both take effect before the menu runs.
    /// </summary>
    private static BackflipGame Menu(Action<KeyValueStore>? prepare = null, Action<Shop>? shop = null) =>
        new(prepare, scene: SceneNames.Menu, beforeStart: host => shop?.Invoke(host.FindComponent<Shop>()!));

    private static Shop ShopOf(BackflipGame game) => game.Host.FindComponent<Shop>()!;

    /// <summary>
    /// Relies on Find passing over inactive objects: a hidden button gives null although it is
    /// still in the scene.
    /// </summary>
    private static bool Shown(BackflipGame game, string button) => game.Host.Find("Canvas/Shop/" + button) != null;

    [Fact]
    public void The_first_start_resets_old_shop_data_once_and_later_starts_keep_purchases()
    {
        var folder = Path.Combine(Path.GetTempPath(), "gymhub-menu-" + Guid.NewGuid().ToString("N"));
        try
        {
            // This block disposes the first game before the second opens the same folder, so the
            // second start sees only what was kept on disk.
            using (var first = new BackflipGame(scene: SceneNames.Menu, dataFolder: folder))
            {
                Assert.Equal(1.1f, first.Host.Store.GetFloat(Shop.VersionKey));
                Assert.Contains(first.Host.Log.Entries, e => e.Message == "Version is reset to 1.1.");
                first.Host.Store.SetInt("GymnastBlue1p", 1);
            }
            // Declared inside the try, so it is disposed before the finally block deletes its
            // folder.
            using var second = new BackflipGame(scene: SceneNames.Menu, dataFolder: folder);
            Assert.DoesNotContain(second.Host.Log.Entries, e => e.Message.StartsWith("Version is reset"));
            Assert.True(ShopOf(second).characters[1].purchased);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The second character costs 50: 60 medals leave 10, while 40 are too few and stay untouched.
    /// </summary>
    [Theory]
    [InlineData(40, 40, false)]
    [InlineData(60, 10, true)]
    public void Unlocking_pays_when_the_medals_suffice_and_saves_either_way(int medals, int left, bool bought)
    {
        using var game = Menu(store => Medals.Set(store, medals));
        game.Host.Tap(game.Host.Get("Canvas/Shop/Right"));
        game.Host.Tap(game.Host.Get("Canvas/Shop/Unlock"));

        Assert.Equal(left, Medals.Get(game.Host.Store));
        // The fallback of -1 tells a saved 0 from a missing key, so the refused purchase is shown
        // to have been saved as well.
        Assert.Equal(bought ? 1 : 0, game.Host.Store.GetInt("GymnastBlue1p", -1));
        Assert.Equal(bought, Shown(game, "Start"));
        Assert.Equal(!bought, Shown(game, "Unlock"));
        // Play is blocked while the carousel shows a character that has not been bought.
        Assert.Equal(bought, game.Host.Get("Canvas/Title Menu/Play").Get<Button>()!.Interactable);
    }

    /// <summary>
    /// Being free sets only the tag. With a price of 100 the free character still offers Unlock,
    /// with a price of 0 it does not, and a purchased one shows a single space as its tag and no
    /// button.
    /// </summary>
    [Theory]
    [InlineData(true, false, 100, "FREE", true)]
    [InlineData(true, false, 0, "FREE", false)]
    [InlineData(false, true, 50, " ", false)]
    public void The_price_tag_and_the_unlock_button_follow_the_shown_character(bool free, bool purchased, int price, string tag, bool unlock)
    {
        using var game = Menu(store => Medals.Set(store, 50), shop =>
        {
            shop.characters[1].free = free;
            shop.characters[1].purchased = purchased;
            shop.characters[1].Price = price;
        });
        game.Host.Tap(game.Host.Get("Canvas/Shop/Right"));

        Assert.Equal(tag, game.Host.Get("Canvas/Shop/Price").Get<UIText>()!.Text);
        Assert.Equal(unlock, Shown(game, "Unlock"));
    }

    [Fact]
    public void The_carousel_stops_at_either_end()
    {
        using var game = Menu();
        game.Host.Tap(game.Host.Get("Canvas/Shop/Left"));
        Assert.Equal(0, ShopOf(game).curCharacter);
        // Six taps are more than the carousel has places, so the index must stop at 3, the last
        // character.
        for (var i = 0; i < 6; i++) game.Host.Tap(game.Host.Get("Canvas/Shop/Right"));
        Assert.Equal(3, ShopOf(game).curCharacter);
        // The index changes with the tap, but the scroll bar gets a second to reach its end.
        game.Host.StepSeconds(1);
        Assert.Equal(1, ShopOf(game).scrollBar!.Value, 3);
    }

    [Fact]
    public void The_title_shows_the_best_score_and_play_starts_the_game()
    {
        using var game = Menu(store => store.SetInt(BackflipGameManager.BestKey, 12));
        Assert.Equal("YOUR BEST: 12", game.Host.Get("Canvas/Title Menu/Best").Get<UIText>()!.Text);
        game.Host.Tap(game.Host.Get("Canvas/Title Menu/Play"));
        Assert.True(game.Host.StepUntil(() => game.Host.SceneName == SceneNames.Backflip, 2));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_back_key_saves_the_shop_and_goes_back_to_the_map_without_closing_the_program()
    {
        using var game = Menu(store => Medals.Set(store, 60));
        game.Host.Tap(game.Host.Get("Canvas/Shop/Right"));
        game.Host.Tap(game.Host.Get("Canvas/Shop/Unlock"));
        game.Host.PressKey(Key.Escape);
        Assert.True(game.Host.StepUntil(() => game.Host.SceneName == SceneNames.Map, 1));
        // Escape here must change the scene and not ask the engine to quit.
        Assert.False(game.Host.Engine.QuitRequested);
        Assert.Equal(10, Medals.Get(game.Host.Store));
    }

    [Fact]
    public void The_gymnast_bought_and_chosen_in_the_shop_is_the_one_who_jumps()
    {
        using var game = Menu(store => Medals.Set(store, 60));
        game.Host.Tap(game.Host.Get("Canvas/Shop/Right"));
        game.Host.Tap(game.Host.Get("Canvas/Shop/Unlock"));
        game.Host.Tap(game.Host.Get("Canvas/Shop/Start"));
        Assert.True(game.Host.StepUntil(() => game.Host.SceneName == SceneNames.Backflip, 2));
        // Inactive figures are included so that one still wearing the old outfit is caught even
        // while it is hidden.
        var figures = game.Host.Get("Player").GetAllInChildren<Gymnast>(includeInactive: true);
        Assert.Equal(3, figures.Count);
        Assert.All(figures, g => Assert.Equal(Outfit.Ocean, g.outfit));
    }

    [Fact]
    public void Donated_medals_survive_the_shops_next_save()
    {
        using var game = Menu(store => Medals.Set(store, 20));
        game.Host.Tap(game.Host.Get("Canvas/Title Menu/Donate"));
        Assert.Equal(20 + MenuSceneBuilder.DonateAmount, Medals.Get(game.Host.Store));
        game.Host.Tap(game.Host.Get("Canvas/Shop/Right"));
        game.Host.Tap(game.Host.Get("Canvas/Shop/Unlock"));
        // The purchase has to start from the balance after the donation. A shop that kept the 20
        // medals it began with would refuse the purchase or write over the donation.
        Assert.Equal(20 + MenuSceneBuilder.DonateAmount - 50, Medals.Get(game.Host.Store));
    }
}
