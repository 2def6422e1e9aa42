/*
 * Drives the burger dish through a Kitchen helper that opens the mode, drags items and taps
 * controls on a headless host. In the first scene a raw patty goes on the grill and a timer
 * colours it until it is switched off; in the second the cooked patty is stacked with buns and
 * toppings. The patty's choice and colour carry over from one scene to the next, so the stacking
 * test has to cook first.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Cooking;

namespace GymHub.Game.Tests.Cooking;

public class BurgerTests
{
    /// <summary>The grill's drop area made a 200 × 100 rectangle at the screen's middle, at a scale.</summary>
    private static Kitchen GrillAt(float scale)
    {
        var k = new Kitchen();
        k.Pick(Kitchen.Burger);
        var area = k.BurgerMode.dropAreas[0]!;
        area.AnchoredPosition = Vector2.Zero;
        area.SizeDelta = new Vector2(200, 100);
        area.Transform.LocalScale = new Vector3(scale, scale, 1);
        // One frame lets the new size and scale take effect before anything is dropped on the
        // area.
        k.Host.Step();
        return k;
    }

    /// <summary>
    /// The middle is (640, 360), so at scale 1 the area spans x 540 to 740 and y 310 to 410, and at
    /// scale 2 x 440 to 840 and y 260 to 460. The left and bottom edges count as inside, the right
    /// and top ones as outside: 839 is placed, 840 goes back.
    /// </summary>
    [Theory]
    [InlineData(1, 540, 310, true)]
    [InlineData(1, 740, 360, false)]
    [InlineData(1, 640, 410, false)]
    [InlineData(2, 440, 260, true)]
    [InlineData(2, 839, 459, true)]
    [InlineData(2, 840, 360, false)]
    public void A_patty_let_go_inside_the_grill_is_placed_at_the_spot_s_size_and_outside_it_goes_back(float scale, float x, float y, bool placed)
    {
        using var k = GrillAt(scale);
        var burger = k.BurgerMode;
        var list = burger.itemsLeft[0]!;
        var entry = BurgerArt.RawPatties[1];
        var patty = Kitchen.ItemOf(list, entry);
        // The resting place is noted before the drag, to compare with where a refused patty ends
        // up.
        var home = patty.Get<UIRect>()!.AnchoredPosition;

        k.DragTo(patty, new Vector2(x, y));

        var image = patty.Get<UIImage>()!;
        if (placed)
        {
            Assert.Same(burger.dropTargets[0]!.Transform, patty.Transform.Parent);
            // The placed patty takes its size from the drop target times the entry's own scale,
            // not from the icon it had in the list.
            Assert.Equal(burger.dropTargets[0]!.Size * entry.scale, patty.Get<UIRect>()!.Size);
            Assert.Equal(Vector2.Zero, patty.Get<UIRect>()!.AnchoredPosition);
            Assert.Same(entry.used, image.Sprite);
            Assert.True(k.Shows(burger.timer!.Object));
        }
        else
        {
            Assert.Same(list.container!.Transform, patty.Transform.Parent);
            Assert.Equal(home, patty.Get<UIRect>()!.AnchoredPosition);
            Assert.Same(entry.icon, image.Sprite);
            Assert.DoesNotContain(patty, list.usedItems);
            Assert.False(k.Shows(burger.timer!.Object));
        }
        Assert.Empty(k.Host.Errors);
    }

    [Fact]
    public void One_patty_on_the_grill_leaves_the_others_pulsing_but_fixed_and_the_colour_follows_the_cooking()
    {
        using var k = Kitchen.Open(Kitchen.Burger);
        var burger = k.BurgerMode;
        var list = burger.itemsLeft[0]!;
        var patty = Kitchen.ItemOf(list, BurgerArt.RawPatties[0]);
        k.DragOnto(patty, burger.dropTargets[0]!);
        Assert.Equal(PattyColour.Raw, patty.Get<UIImage>()!.Color);

        var other = Kitchen.ItemOf(list, BurgerArt.RawPatties[2]);
        var home = other.Get<UIRect>()!.PivotOnScreen();
        // With the grill taken, a drag of 300 units must not move another patty at all, nor mark
        // it as used.
        k.DragTo(other, home + new Vector2(300, 0));
        Assert.Equal(home, other.Get<UIRect>()!.PivotOnScreen());
        Assert.DoesNotContain(other, list.usedItems);
        var scales = new List<float>();
        // Sixty frames are enough to catch both ends of the pulse, which runs between about 0.8
        // and 1.
        for (var i = 0; i < 60; i++)
        {
            k.Host.Step();
            scales.Add(other.Transform.LocalScale.X);
        }
        Assert.InRange(scales.Min(), 0.799f, 0.82f);
        Assert.InRange(scales.Max(), 0.98f, 1f);

        // Started at 15 %, one tenth of the bar a second: a quarter after 1 s is pinkish, three quarters after 6 s is grey.
        var timer = burger.timer!;
        // The timer slides in first; its switch is tapped once that slide is over.
        k.Host.StepSeconds(SlideCurve.Duration);
        k.Tap(timer.on);
        k.Host.StepSeconds(0.9f);
        AssertColour(PattyColour.At(timer.current / timer.height), patty.Get<UIImage>()!.Color);
        Assert.True(patty.Get<UIImage>()!.Color.G < 1);
        k.Host.StepSeconds(5);
        AssertColour(new Color(0.75f, 0.75f, 0.75f, 1), patty.Get<UIImage>()!.Color, 0.02f);
        // Being well cooked is not enough to go on: the arrow appears when the timer is switched
        // off, which is what sets meatDone.
        Assert.False(k.Shows(k.UI.arrowRight));

        k.Tap(timer.off);
        Assert.True(burger.meatDone);
        Assert.True(k.Shows(k.UI.arrowRight));
        Assert.False(k.Shows(k.UI.arrowLeft));
    }

    [Fact]
    public void The_stack_rises_ten_units_a_layer_the_cooked_patty_keeps_its_colour_and_only_the_top_bun_shows_restart()
    {
        using var k = Kitchen.Open(Kitchen.Burger);
        var burger = k.BurgerMode;
        k.DragOnto(Kitchen.ItemOf(burger.itemsLeft[0], BurgerArt.RawPatties[2]), burger.dropTargets[0]!);
        k.Cook(burger.timer, 6);
        // Kept before changing scene, to prove that the patty in the stack wears the colour it was
        // cooked to.
        var cooked = burger.meatColor;
        k.Right();
        Assert.Equal(1, burger.currentScene);
        Assert.True(k.Shows(k.UI.arrowLeft));
        Assert.False(k.Shows(k.UI.arrowRight));

        var toppings = burger.itemsLeft[1]!;
        // The first topping is the cooked form of the patty that was grilled, here number 2; the
        // rest of the list is fixed.
        Assert.Equal([BurgerArt.CookedPatties[2].icon.Name, "Cheese", "Lettuce", "Tomato"], toppings.currentItems.Select(i => i.Name));
        var buns = burger.itemsRight[1]!;
        var target = burger.dropTargets[1]!;
        k.DragOnto(Kitchen.ItemOf(buns, BurgerArt.Buns[0]), target);
        var meat = Kitchen.ItemOf(toppings, BurgerArt.CookedPatties[2]);
        k.DragOnto(meat, target);
        k.DragOnto(Kitchen.ItemOf(toppings, BurgerArt.Toppings[0]), target);
        Assert.False(k.Shows(k.Game.resetButton));
        k.DragOnto(Kitchen.ItemOf(buns, BurgerArt.Buns[1]), target);

        // A layer's height is its index times ten, so the fourth item, the top bun, sits at 30.
        Assert.Equal([0f, 10, 20, 30], burger.items2.Select(i => i.Get<UIRect>()!.AnchoredPosition.Y));
        Assert.Equal(cooked, meat.Get<UIImage>()!.Color);
        Assert.Null(meat.Get<Draggable>());
        Assert.True(k.Shows(k.Game.resetButton));
        Assert.Empty(k.Host.Errors);
    }

    /// <summary>
    /// Compares red, green and blue within a tolerance, since timed cooking does not stop on an
    /// exact value; alpha is not checked.
    /// </summary>
    private static void AssertColour(Color expected, Color actual, float tolerance = 0.005f)
    {
        Assert.InRange(actual.R, expected.R - tolerance, expected.R + tolerance);
        Assert.InRange(actual.G, expected.G - tolerance, expected.G + tolerance);
        Assert.InRange(actual.B, expected.B - tolerance, expected.B + tolerance);
    }
}
