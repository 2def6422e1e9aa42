/*
 * Builds the burger's object tree and hands its parts to a BurgerMode. Each screen gets a hint, a
 * picture, a wide area that accepts drops and a smaller target that pieces snap to. The arrays
 * given to the mode are indexed by screen, so the grill's entries must come first and the plate's
 * second.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using static GymHub.Game.Cooking.KitchenUi;

namespace GymHub.Game.Cooking;

/// <summary>The burger's two screens: the grill with its patty spot, and the plate the burger is stacked on.</summary>
public static class BurgerScreens
{
    public static readonly Vector2 GrillSize = new(340, 240);
    /// <summary>
    /// Matches the size of the raw patty pictures, so a patty snapped here keeps its proportions;
    /// StackBase does the same for the side-view layers.
    /// </summary>
    public static readonly Vector2 PattySpot = new(150, 150);
    public static readonly Vector2 StackBase = new(220, 40);

    public static SceneObject Build(SceneObject parent)
    {
        var mode = UiKit.Group(parent, "Burger").Object;

        var grill = Screen(mode, "Grill", first: true);
        Hint(grill, "Drag a patty to the grill, press GO, then STOP in the green");
        var grillPicture = Picture(grill, "GrillTop", KitchenArt.Grill, GrillSize, new Vector2(0, -60));
        var grillArea = Area(grill, "GrillArea", GrillSize, new Vector2(0, -60));
        // A child of the grill picture, so its offset counts from the picture and not from the
        // screen.
        var spot = Area(grillPicture.Object, "PattySpot", PattySpot, new Vector2(0, -10));

        var stack = Screen(mode, "Stack");
        Hint(stack, "Build your burger: bun, patty, toppings, bun!");
        var plate = Picture(stack, "Plate", KitchenArt.Plate, new Vector2(360, 110), new Vector2(0, -110));
        var plateArea = Area(stack, "PlateArea", new Vector2(460, 440), new Vector2(0, 0));
        var stackBase = Area(plate.Object, "StackBase", StackBase, new Vector2(0, 20));
        // Starts hidden; BurgerMode switches it on when the top bun lands.
        var finished = CookingHud.Celebration(stack);
        finished.SetActive(false);

        mode.Add<BurgerMode>(b =>
        {
            b.scenes = [grill, stack];
            b.dropAreas = [grillArea, plateArea];
            b.dropTargets = [spot, stackBase];
            b.meatPeaces1 = BurgerArt.RawPatties;
            b.meatPeaces2 = BurgerArt.CookedPatties;
            b.otherPeaces = BurgerArt.Toppings;
            b.breadPeaces = BurgerArt.Buns;
            b.finishedDish = finished;
        });
        return mode;
    }
}
