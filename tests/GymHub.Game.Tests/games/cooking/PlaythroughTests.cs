/*
 * Plays the cooking game from the hub's map, so the way in, the advertisement and the way out are
 * tested together with the dishes. The Kitchen wraps a host that already shows the cooking scene
 * and only adds the player's moves. The host is disposed by the test itself.
 */
using GymHub.Engine.Platform;
using GymHub.Game.Cooking;
using GymHub.Game.Hub;
using GymHub.Game.Tests.Hub;

namespace GymHub.Game.Tests.Cooking;

public class PlaythroughTests
{
    [Fact]
    public void From_the_map_all_four_dishes_cook_to_their_finished_screens_and_the_restart_asks_for_an_advertisement()
    {
        using var host = HubHost.OnMap();
        host.TapPlace(7);
        host.StepSeconds(2);
        Assert.Equal(SceneNames.Cooking, host.SceneName);
        var k = new Kitchen(host);

        k.Pick(Kitchen.Burger);
        var burger = k.BurgerMode;
        k.DragOnto(Kitchen.ItemOf(burger.itemsLeft[0], BurgerArt.RawPatties[0]), burger.dropTargets[0]!);
        k.Cook(burger.timer);
        k.Right();
        var stack = burger.dropTargets[1]!;
        k.DragOnto(Kitchen.ItemOf(burger.itemsRight[1], BurgerArt.Buns[0]), stack);
        // The order matters to the stack: one bun is already down, the cooked patty and the
        // toppings follow, and the second bun closes it before the finished dish is checked.
        Peace[] layers = [BurgerArt.CookedPatties[0], .. BurgerArt.Toppings];
        foreach (var entry in layers)
            k.DragOnto(Kitchen.ItemOf(burger.itemsLeft[1], entry), stack);
        k.DragOnto(Kitchen.ItemOf(burger.itemsRight[1], BurgerArt.Buns[1]), stack);
        Assert.Equal(6, burger.items2.Count);
        Assert.True(k.Shows(burger.finishedDish));

        Next(k, Kitchen.Cake);
        var cake = k.CakeMode;
        foreach (var tool in new[] { cake.flour, cake.starch, cake.sugarSpoon, cake.egg }) k.DragOnto(tool, cake.dropArea);
        k.Host.StepSeconds(1.1f);
        // CookAndGoOn presses the right arrow before and after cooking, so the cake moves from
        // screen 0 to screen 2.
        k.CookAndGoOn(cake.timer);
        Assert.Equal(2, cake.currentScene);

        Next(k, Kitchen.Fries);
        var fries = k.FriesMode;
        k.DragOnto(fries.peelingTool, fries.dropArea);
        k.DragOnto(fries.knife, fries.dropArea);
        k.CookAndGoOn(fries.timer);
        Assert.Equal(2, fries.currentScene);

        Next(k, Kitchen.Juice);
        var juice = k.JuiceMode;
        k.DragOnto(juice.glass, juice.juicers[1]);
        k.Right();
        Assert.Equal(1, juice.currentScene);
        Assert.True(k.Shows(k.Game.resetButton));
        Assert.Empty(host.Errors);

        var interstitial = AdSdk.Of(host.Engine).Interstitial;
        // The count is read just before the tap, so the check holds however many advertisements
        // were shown earlier.
        var shows = interstitial.Shows;
        k.Tap(k.Game.resetButton);
        host.Step(2);
        Assert.Equal(SceneNames.Cooking, host.SceneName);
        Assert.Equal(shows + 1, interstitial.Shows);
        Assert.True(AdPanel.Current!.IsOpen);

        // Escape closes the advertisement and leaves the kitchen alone.
        host.StepSeconds(AdPanel.CloseAfter + 0.1f);
        // The wait before this key press outlasts CloseAfter by a tenth of a second, so the panel
        // is ready to close.
        host.PressKey(Engine.Key.Escape);
        Assert.False(AdPanel.Current.IsOpen);
        Assert.Equal(SceneNames.Cooking, host.SceneName);
        // k.Game is looked up afresh on each use, so this reads the game that is current after the
        // restart.
        Assert.True(k.Shows(k.Game.selectionScreen));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void The_home_button_on_the_row_of_dishes_leaves_through_the_boot_scene_to_the_map()
    {
        using var host = HubHost.OnMap();
        host.TapPlace(7);
        host.StepSeconds(2);
        var k = new Kitchen(host);
        k.Tap(host.Get("Canvas/SelectionScreen/Exit"));
        host.StepSeconds(1);
        Assert.Equal(SceneNames.Map, host.SceneName);
    }

    private static void Next(Kitchen k, int dish)
    {
        // The dishes button must be on show, so this only works once a dish has been picked. The
        // first dish is therefore picked directly.
        k.Dishes();
        k.Pick(dish);
    }
}
