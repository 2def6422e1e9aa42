/*
 * Plays the cooking scene frame by frame through Kitchen and then reads the state of the modes,
 * the lists and the panels. The tests cover the juice dish, switching between dishes, the escape
 * key, the arrows, the side panels and the placing of a patty. Every test opens its own kitchen,
 * so nothing carries over from one to the next. Several end by checking that the host logged no
 * errors, which catches a failure that left the screen looking right.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Cooking;

namespace GymHub.Game.Tests.Cooking;

public class JuiceAndModesTests
{
    [Fact]
    public void Juice_opens_with_its_arrow_and_the_glass_fills_at_a_juicer_and_always_comes_back()
    {
        using var k = Kitchen.Open(Kitchen.Juice);
        var juice = k.JuiceMode;
        Assert.True(k.Shows(k.UI.arrowRight));
        Assert.False(k.Shows(k.UI.arrowLeft));

        var glass = juice.glass!.Get<UIRect>()!;
        // The resting place is noted before the first drag, because both drops below must bring
        // the glass back to exactly this point.
        var home = glass.AnchoredPosition;
        k.DragOnto(juice.glass, juice.juicers[2]);
        Assert.Same(JuiceArt.Fills[2], juice.glassImage1!.Sprite);
        Assert.Same(JuiceArt.Fills[2], juice.glassImage2!.Sprite);
        Assert.True(juice.glassImage1.Enabled);
        Assert.Equal(home, glass.AnchoredPosition);
        // This drop lands on a bare point and not on a juicer. The glass still goes home, and it
        // keeps the fill it got from juicer 2.
        k.DragTo(juice.glass.Object, new Vector2(640, 650));
        Assert.Equal(home, glass.AnchoredPosition);
        Assert.Same(JuiceArt.Fills[2], juice.glassImage1.Sprite);
    }

    [Fact]
    public void A_decoration_clicked_twice_comes_off_and_another_of_its_kind_replaces_it()
    {
        using var k = Kitchen.Open(Kitchen.Juice);
        k.Right();
        var juice = k.JuiceMode;
        Assert.True(k.Shows(k.Game.resetButton));
        var kinds = juice.itemsLeft[1]!;
        var looks = juice.itemsRight[1]!;

        // The left list chooses the kind and the right list then offers its looks. A frame is
        // stepped before the right list is read, and by then it holds the slices in the order of
        // JuiceArt.Slices.
        k.Tap(kinds.currentItems[1]);
        k.Host.Step();
        Assert.Equal(JuiceArt.Slices.Select(s => s.icon.Name), looks.currentItems.Select(i => i.Name));
        var slice = juice.parts[1]!;
        k.Tap(looks.currentItems[0]);
        Assert.True(slice.Enabled);
        Assert.Same(JuiceArt.Slices[0].icon, slice.Sprite);
        k.Tap(looks.currentItems[2]);
        Assert.Same(JuiceArt.Slices[2].icon, slice.Sprite);
        // The look tapped here is the one already worn, so the tap takes it off: the image is
        // disabled and its sprite cleared. A different look, as in the tap before, only swaps the
        // sprite.
        k.Tap(looks.currentItems[2]);
        Assert.False(slice.Enabled);
        Assert.Null(slice.Sprite);

        k.Tap(kinds.currentItems[2]);
        k.Host.Step();
        k.Tap(looks.currentItems[1]);
        // The index of the kind is also the index of the part it dresses: kind 2 sets parts[2],
        // and parts 0 and 1 stay off.
        Assert.Same(JuiceArt.Umbrellas[1].icon, juice.parts[2]!.Sprite);
        Assert.False(juice.parts[1]!.Enabled);
        Assert.False(juice.parts[0]!.Enabled);
        Assert.Empty(k.Host.Errors);
    }

    [Fact]
    public void A_fourth_category_is_ignored()
    {
        using var k = new Kitchen();
        var juice = k.JuiceMode;
        // The categories are replaced before the dish is picked, so the left list is built with
        // four items and not three.
        juice.categories = [.. JuiceArt.Categories, JuiceArt.Straws[1]];
        k.Pick(Kitchen.Juice);
        k.Right();
        var kinds = juice.itemsLeft[1]!;
        var looks = juice.itemsRight[1]!;
        Assert.Equal(4, kinds.currentItems.Count);

        k.Tap(kinds.currentItems[3]);
        k.Host.Step();
        k.Tap(looks.currentItems[0]);
        // The selection does move to 3, but no part may light up for it and no error may be
        // logged.
        Assert.Equal(3, juice.selectedCategory);
        Assert.All(juice.parts, p => Assert.False(p!.Enabled));
        Assert.Empty(k.Host.Errors);
    }

    [Fact]
    public void Burger_then_juice_then_burger_keeps_the_burger_where_it_was()
    {
        using var k = Kitchen.Open(Kitchen.Burger);
        var burger = k.BurgerMode;
        k.DragOnto(Kitchen.ItemOf(burger.itemsLeft[0], BurgerArt.RawPatties[1]), burger.dropTargets[0]!);
        // Cook waits six seconds by default, which is past the point where the stop button wakes,
        // so the press on stop counts and the meat is done.
        k.Cook(burger.timer);
        k.Right();
        k.DragOnto(Kitchen.ItemOf(burger.itemsRight[1], BurgerArt.Buns[0]), burger.dropTargets[1]!);

        k.Dishes();
        Assert.True(k.Shows(k.Game.selectionScreen));
        k.Pick(Kitchen.Juice);
        Assert.False(burger.Object.ActiveInHierarchy);
        Assert.True(k.Shows(k.UI.arrowRight));
        k.DragOnto(k.JuiceMode.glass, k.JuiceMode.juicers[0]);

        k.Dishes();
        k.Pick(Kitchen.Burger);
        // The burger kept its screen, its cooked meat and one item on each of its two screens
        // while its object was inactive. Juice has a screen index of its own, which is still 0
        // although the burger stands at 1.
        Assert.Equal(1, burger.currentScene);
        Assert.True(burger.meatDone);
        Assert.Single(burger.items1);
        Assert.Single(burger.items2);
        Assert.True(k.Shows(burger.scenes[1]));
        Assert.True(k.Shows(k.UI.arrowLeft));
        Assert.False(k.Shows(k.UI.arrowRight));
        Assert.Equal(0, k.JuiceMode.currentScene);
        Assert.Empty(k.Host.Errors);
    }

    [Fact]
    public void Escape_goes_from_a_dish_to_the_row_back_to_the_dish_and_from_the_first_row_to_the_boot_scene()
    {
        using var k = new Kitchen();
        k.Host.PressKey(Key.Escape);
        Assert.Equal("Boot", k.Host.SceneName);

        // The first kitchen has left for the boot scene, so the second half needs a new one. Here
        // a dish has been picked, and escape therefore switches between that dish and the row
        // instead of leaving.
        using var again = new Kitchen();
        again.Pick(Kitchen.Fries);
        again.Host.PressKey(Key.Escape);
        Assert.True(again.Shows(again.Game.selectionScreen));
        again.Host.PressKey(Key.Escape);
        Assert.False(again.Shows(again.Game.selectionScreen));
        Assert.True(again.Shows(again.FriesMode.Object));
    }

    [Fact]
    public void Arrows_with_no_dish_on_show_stay_closed()
    {
        using var k = new Kitchen();
        k.UI.RefreshArrows();
        Assert.False(k.UI.arrowLeft!.ActiveSelf);
        Assert.False(k.UI.arrowRight!.ActiveSelf);
        // The arrow is hidden and cannot be tapped, so its handler is called directly. With no
        // dish picked it must do nothing and log no error.
        k.UI.ArrowRight();
        Assert.Empty(k.Host.Errors);
    }

    [Fact]
    public void A_side_panel_slides_in_from_its_mirror_and_a_second_slide_mid_way_keeps_its_rest()
    {
        using var k = new Kitchen();
        var panel = k.Host.Get("Canvas").CreateChild("Panel").Add<UIRect>().Place(new Vector2(0, 0.5f), new Vector2(100, 100), new Vector2(200, 37));
        k.UI.ShowFromSide(panel);
        Assert.Equal(new Vector2(-200, 37), panel.AnchoredPosition);
        k.Host.Step(30);
        // Thirty frames are half of the slide, so x is close to 0, midway between -200 and 200.
        Assert.InRange(panel.AnchoredPosition.X, -1, 1);
        k.Host.Step(30);
        Assert.Equal(new Vector2(200, 37), panel.AnchoredPosition);
        k.Host.Step(10);
        Assert.Equal(new Vector2(200, 37), panel.AnchoredPosition);

        k.UI.ShowFromSide(panel);
        k.Host.Step(15);
        // After 15 frames the panel is still left of the middle. If the second call took that
        // position for the rest, the panel would stop short of 200. The slide must start over at
        // -200 and follow the whole curve, which the loop checks frame by frame.
        k.UI.ShowFromSide(panel);
        for (var i = 1; i <= 60; i++)
        {
            k.Host.Step();
            Assert.Equal(SlideCurve.At(200, i * HeadlessHost.FrameTime), panel.AnchoredPosition.X, 1);
            Assert.Equal(37, panel.AnchoredPosition.Y);
        }
        Assert.Equal(200, panel.AnchoredPosition.X);
    }

    [Fact]
    public void A_patty_whose_entry_is_unknown_is_placed_at_the_spot_s_own_size()
    {
        using var k = Kitchen.Open(Kitchen.Burger);
        var burger = k.BurgerMode;
        var patty = Kitchen.ItemOf(burger.itemsLeft[0], BurgerArt.RawPatties[0]);
        var spot = burger.dropTargets[0]!;
        // The drag is spelled out here instead of using DragOnto, because the sprite has to change
        // between the pick-up and the release.
        k.Host.PointerDown(patty.Get<UIRect>()!.PivotOnScreen());
        k.Host.Step();
        k.Host.PointerMove(spot.PivotOnScreen());
        k.Host.Step();
        patty.Get<UIImage>()!.Sprite = CakeArt.Egg;
        k.Host.PointerUp();
        k.Host.Step();

        Assert.Same(spot.Transform, patty.Transform.Parent);
        // The egg is no burger picture, so no entry supplies a size and the patty takes that of
        // the spot.
        Assert.Equal(spot.Size, patty.Get<UIRect>()!.Size);
        Assert.Empty(k.Host.Errors);
    }
}
