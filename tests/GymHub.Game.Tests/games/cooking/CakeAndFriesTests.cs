/*
 * Plays the cake and fries dishes through the Kitchen helper, dragging tools and tapping timers as
 * a player would. Both dishes run through three scenes, preparing, cooking and serving, and the
 * right arrow appears when a scene's work is done. Cake ingredients may come in different orders
 * and the bowl's picture follows what has been added, while fries insist on peeling before
 * cutting. Some steps finish after about a second, so tests either wait 1.1 seconds or leave early
 * on purpose.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Cooking;

namespace GymHub.Game.Tests.Cooking;

public class CakeAndFriesTests
{
    [Fact]
    public void Sugar_and_egg_change_only_the_shell_then_flour_and_starch_finish_the_batter()
    {
        using var k = Kitchen.Open(Kitchen.Cake);
        var cake = k.CakeMode;
        var bowl = cake.mixingBowl!;
        var empty = bowl.Sprite;
        Assert.False(k.Shows(cake.eggUsed));

        k.DragOnto(cake.sugarSpoon, cake.dropArea);
        Assert.Same(CakeArt.SugarSpoonPouring, cake.sugarSpoon!.Get<UIImage>()!.Sprite);
        // The pouring spoon stays visible for a while before it goes; 1.1 seconds is enough to see
        // it gone.
        k.Host.StepSeconds(1.1f);
        Assert.False(k.Shows(cake.sugarSpoon.Object));
        k.DragOnto(cake.egg, cake.dropArea);
        k.Host.StepSeconds(1.1f);
        Assert.False(k.Shows(cake.egg!.Object));
        Assert.True(k.Shows(cake.eggUsed));
        // Sugar and egg leave the bowl's own picture alone; the egg shows through the separate
        // eggUsed object.
        Assert.Same(empty, bowl.Sprite);

        var flourHome = cake.flour!.Get<UIRect>()!.AnchoredPosition;
        k.DragOnto(cake.flour, cake.dropArea);
        // The stages are 0 for flour alone, 1 for flour and starch without sugar and egg, and 2
        // for all four ingredients, which also hides eggUsed.
        Assert.Same(cake.mixingBowlStages[0], bowl.Sprite);
        Assert.Equal(flourHome, cake.flour.Get<UIRect>()!.AnchoredPosition);
        Assert.False(k.Shows(k.UI.arrowRight));
        k.DragOnto(cake.starch, cake.dropArea);

        Assert.Same(cake.mixingBowlStages[2], bowl.Sprite);
        Assert.True(cake.mixingDone);
        Assert.False(k.Shows(cake.eggUsed));
        Assert.True(k.Shows(k.UI.arrowRight));
        Assert.Empty(k.Host.Errors);
    }

    [Fact]
    public void Flour_and_starch_alone_give_the_middle_stage_and_a_tool_let_go_off_the_bowl_stays_there()
    {
        using var k = Kitchen.Open(Kitchen.Cake);
        var cake = k.CakeMode;
        var egg = cake.egg!.Get<UIRect>()!;
        // A spot well off the bowl: the tool stays where it was let go, unlike flour, which
        // returns home after being used, and the egg does not count as added.
        var away = egg.PivotOnScreen() + new Vector2(-60, 200);
        k.DragTo(egg.Object, away);
        Assert.Equal(away, egg.PivotOnScreen());
        Assert.False(cake.hasAddedEgg);

        k.DragOnto(cake.flour, cake.dropArea);
        k.DragOnto(cake.starch, cake.dropArea);
        Assert.Same(cake.mixingBowlStages[1], cake.mixingBowl!.Sprite);
        Assert.False(cake.mixingDone);
    }

    /// <summary>
    /// The egg is the last ingredient and its step takes time, so leaving the dish at once
    /// deactivates the mode in the middle of it. On return the mixing must be complete, or the
    /// player would be stuck without a right arrow.
    /// </summary>
    [Fact]
    public void The_egg_step_finishes_even_when_the_player_switches_dish_at_once()
    {
        using var k = Kitchen.Open(Kitchen.Cake);
        var cake = k.CakeMode;
        k.DragOnto(cake.flour, cake.dropArea);
        k.DragOnto(cake.starch, cake.dropArea);
        k.DragOnto(cake.sugarSpoon, cake.dropArea);
        k.DragOnto(cake.egg, cake.dropArea);
        k.Dishes();
        k.Pick(Kitchen.Juice);
        Assert.False(cake.Object.ActiveInHierarchy);

        k.Dishes();
        k.Pick(Kitchen.Cake);
        Assert.True(cake.mixingDone);
        Assert.Same(cake.mixingBowlStages[2], cake.mixingBowl!.Sprite);
        Assert.False(k.Shows(cake.egg!.Object));
        Assert.True(k.Shows(k.UI.arrowRight));
    }

    [Fact]
    public void Cake_bakes_on_its_timer_and_takes_a_base_and_an_icing()
    {
        using var k = Kitchen.Open(Kitchen.Cake);
        var cake = k.CakeMode;
        // Flour and starch go in before sugar and egg here, the reverse of the first test, and the
        // batter must still be finished.
        foreach (var tool in new[] { cake.flour, cake.starch, cake.sugarSpoon, cake.egg }) k.DragOnto(tool, cake.dropArea);
        k.Host.StepSeconds(1.1f);
        k.Right();
        Assert.True(k.Shows(cake.timer!.Object));
        // Both arrows are hidden while the cake waits to be baked, so the timer is the way
        // forward.
        Assert.False(k.Shows(k.UI.arrowLeft));
        Assert.False(k.Shows(k.UI.arrowRight));
        k.Cook(cake.timer);
        Assert.True(cake.bakingDone);
        k.Right();

        Assert.True(k.Shows(k.Game.resetButton));
        var onto = k.Host.ScreenPointOf(cake.cakeBase!.Object);
        k.DragTo(Kitchen.ItemOf(cake.itemsLeft[2], CakeArt.Bases[1]), onto);
        k.DragTo(Kitchen.ItemOf(cake.itemsRight[2], CakeArt.Icings[2]), onto);
        Assert.Same(CakeArt.Bases[1].used, cake.cakeBase.Sprite);
        Assert.Same(CakeArt.Icings[2].used, cake.cakeIcing!.Sprite);
        Assert.True(cake.cakeIcing.Enabled);
        // The chosen base is drawn on the cake itself, while its list item goes back to its
        // container with its icon, ready to be picked again.
        var item = Kitchen.ItemOf(cake.itemsLeft[2], CakeArt.Bases[1]);
        Assert.Same(CakeArt.Bases[1].icon, item.Get<UIImage>()!.Sprite);
        Assert.Same(cake.itemsLeft[2]!.container!.Transform, item.Transform.Parent);
        Assert.Empty(k.Host.Errors);
    }

    [Fact]
    public void Fries_need_peeling_before_cutting_then_fry_and_serve_in_the_chosen_cup()
    {
        using var k = Kitchen.Open(Kitchen.Fries);
        var fries = k.FriesMode;
        var knifeHome = fries.knife!.Get<UIRect>()!.AnchoredPosition;
        // Used on an unpeeled potato, the knife changes nothing and returns to its place; the same
        // drag works after peeling.
        k.DragOnto(fries.knife, fries.dropArea);
        Assert.False(fries.isCut);
        Assert.Same(FriesArt.Potato, fries.potato!.Sprite);
        Assert.Equal(knifeHome, fries.knife.Get<UIRect>()!.AnchoredPosition);

        k.DragOnto(fries.peelingTool, fries.dropArea);
        Assert.Same(FriesArt.PotatoPeeled, fries.potato.Sprite);
        Assert.False(k.Shows(k.UI.arrowRight));
        k.DragOnto(fries.knife, fries.dropArea);
        Assert.Same(FriesArt.PotatoCut, fries.potato.Sprite);
        Assert.True(k.Shows(k.UI.arrowRight));

        k.Right();
        var frying = k.Host.Get(fries.scenes[1].Path + "/Fries").Get<UIImage>()!;
        Assert.Equal(KitchenArt.Baking.Raw, frying.Color);
        k.Cook(fries.timer);
        Assert.True(fries.cookingDone);
        // The colour has moved on from raw and its green lies between the burnt and the done
        // shade, so the test does not depend on the exact moment the timer stopped.
        Assert.InRange(frying.Color.G, KitchenArt.Baking.Burnt.G, KitchenArt.Baking.Done.G);
        k.Right();
        Assert.True(k.Shows(k.Game.resetButton));
        // Dropping a cup at the middle of the screen swaps the holder's picture for that cup's
        // used sprite.
        k.DragTo(Kitchen.ItemOf(fries.itemsRight[2], FriesArt.Cups[2]), new Vector2(640, 360));
        Assert.Same(FriesArt.Cups[2].used, fries.firesHolder!.Sprite);
        Assert.Empty(k.Host.Errors);
    }
}
