/*
 * Lays out the cake dish as plain scene objects and hands them to a CakeMode, which gets them
 * through its fields. The three screens are made first, because the mode's configuration at the
 * end refers to their pictures, tools and drop area. The returned group is what CookingGame
 * switches on and off as one dish.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using static GymHub.Game.Cooking.KitchenUi;

namespace GymHub.Game.Cooking;

/// <summary>The cake's three screens: the bowl and its four ingredients, the oven, and the cake to decorate.</summary>
public static class CakeScreens
{
    public static SceneObject Build(SceneObject parent)
    {
        var mode = UiKit.Group(parent, "Cake").Object;

        var mix = Screen(mode, "Mix", first: true);
        Hint(mix, "Put flour, starch, sugar and an egg in the bowl");
        var bowl = Picture(mix, "Bowl", CakeArt.BowlEmpty, CakeArt.BowlSize, new Vector2(0, -30));
        // The area reaches 190 units either side of its centre and the nearest tools stand 250
        // out, so no tool at rest is over it.
        var bowlArea = Area(mix, "BowlArea", new Vector2(380, 330), new Vector2(0, 10));
        var shells = Picture(mix, "EggShells", CakeArt.EggShells, new Vector2(140, 70), new Vector2(120, -150));
        var flour = Tool(mix, "Flour", CakeArt.FlourBag, CakeArt.ToolSize, new Vector2(-400, -40));
        var starch = Tool(mix, "Starch", CakeArt.StarchBox, CakeArt.ToolSize, new Vector2(-250, -40));
        var sugar = Tool(mix, "SugarSpoon", CakeArt.SugarSpoon, CakeArt.ToolSize, new Vector2(250, -40));
        var egg = Tool(mix, "Egg", CakeArt.Egg, CakeArt.ToolSize, new Vector2(400, -50));

        var bake = Screen(mode, "Bake");
        Hint(bake, "Press GO to bake, then STOP in the green");
        var oven = Picture(bake, "Oven", KitchenArt.Oven, new Vector2(380, 330), new Vector2(-60, -60));
        // The cake and the tin are children of the oven with the same size and offset, so they
        // stay aligned and move with it.
        var rising = Picture(oven.Object, "Cake", KitchenArt.Rising, KitchenArt.TinSize, new Vector2(0, -30));
        Picture(oven.Object, "Tin", KitchenArt.CakeTin, KitchenArt.TinSize, new Vector2(0, -30));

        var decorate = Screen(mode, "Decorate");
        Hint(decorate, "Drag a cake and an icing onto the stand");
        Picture(decorate, "Stand", KitchenArt.Plate, new Vector2(380, 110), new Vector2(0, -110));
        var cake = Picture(decorate, "CakeBase", CakeArt.PlainCake, CakeArt.CakeSize, new Vector2(0, 0));
        // Starts with no sprite and disabled, so no blank picture covers the cake before an icing
        // is chosen.
        var icing = Picture(decorate, "CakeIcing", null, CakeArt.CakeSize, new Vector2(0, 0));
        icing.Enabled = false;
        CookingHud.Celebration(decorate);

        var cakeMode = mode.Add<CakeMode>(c =>
        {
            // The order sets the screen numbers: mixing is 0, baking 1, decorating 2.
            c.scenes = [mix, bake, decorate];
            c.dropArea = bowlArea;
            c.mixingBowl = bowl;
            c.flour = flour;
            c.starch = starch;
            c.sugarSpoon = sugar;
            c.egg = egg;
            c.eggUsed = shells.Object;
            c.mixingBowlStages = CakeArt.BowlStages;
            c.sugarSpoonUse = CakeArt.SugarSpoonPouring;
            c.eggUse = CakeArt.EggCracking;
            c.cakeBase = cake;
            c.cakeIcing = icing;
            c.cakeBases = CakeArt.Bases;
            c.cakeIcings = CakeArt.Icings;
        });
        // Comes last because it needs the finished CakeMode as well as the picture.
        Tint(rising, cakeMode);
        return mode;
    }
}
