/*
 * Builds the scene tree of the juice dish and hands its pieces to JuiceMode, which does the rest.
 * Build makes the filling screen, then the decorating screen, and adds the mode last, when all the
 * objects it refers to exist. The juice and decoration pictures start disabled and are switched on
 * by the mode.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using static GymHub.Game.Cooking.KitchenUi;

namespace GymHub.Game.Cooking;

/// <summary>The juice's two screens: three juicers and the glass, and the glass to decorate.</summary>
public static class JuiceScreens
{
    public static SceneObject Build(SceneObject parent)
    {
        var mode = UiKit.Group(parent, "Juice").Object;

        var fill = Screen(mode, "Juicers", first: true);
        Hint(fill, "Drag the glass under a juicer to fill it");
        var juicers = new UIRect?[JuiceArt.Juicers.Length];
        // Centres at -360, 0 and 360; the offset (i - 1) centres the row only for three juicers.
        for (var i = 0; i < juicers.Length; i++)
            juicers[i] = Picture(fill, "Juicer" + i, JuiceArt.Juicers[i], JuiceArt.JuicerSize, new Vector2((i - 1) * 360, 30)).Get<UIRect>();
        // Starts between the first two juicers: it covers -240 to -120, clear of their edges at
        // -265 and -95.
        var glass = Tool(fill, "Glass", JuiceArt.Glass, new Vector2(120, 170), new Vector2(-180, -35));
        var fill1 = Juice(glass.Object);

        var decorate = Screen(mode, "Decorate");
        Hint(decorate, "Pick a kind on the left, then a decoration");
        var glass2 = Picture(decorate, "Glass", JuiceArt.Glass, new Vector2(200, 285), new Vector2(0, -90));
        var fill2 = Juice(glass2.Object);
        // Offsets count from the glass's middle. The straw covers heights 10 to 210 while the
        // glass ends at about 142, so it stands out over the rim.
        var straw = Part(glass2.Object, "Straw", new Vector2(60, 200), new Vector2(40, 110));
        var slice = Part(glass2.Object, "Slice", new Vector2(110, 110), new Vector2(-80, 120));
        var umbrella = Part(glass2.Object, "Umbrella", new Vector2(140, 150), new Vector2(-10, 170));
        CookingHud.Celebration(decorate);

        mode.Add<JuiceMode>(j =>
        {
            // The order gives the screen numbers, and JuiceMode puts its lists on screen 1.
            j.scenes = [fill, decorate];
            j.juicers = juicers;
            j.juices = JuiceArt.Fills;
            j.glass = glass;
            j.glassImage1 = fill1;
            j.glassImage2 = fill2;
            j.parts = [straw, slice, umbrella];
            j.categories = JuiceArt.Categories;
            j.category1 = JuiceArt.Straws;
            j.category2 = JuiceArt.Slices;
            j.category3 = JuiceArt.Umbrellas;
        });
        return mode;
    }

    private static UIImage Juice(SceneObject glass)
    {
        var juice = UiKit.Image(glass, "Juice", null).Fill();
        juice.PreserveAspect = true;
        // The juice covers the whole glass and would otherwise take the presses meant for dragging
        // it.
        juice.RaycastTarget = false;
        juice.Enabled = false;
        return juice;
    }

    private static UIImage Part(SceneObject glass, string name, Vector2 size, Vector2 offset)
    {
        var part = Picture(glass, name, null, size, offset);
        part.Enabled = false;
        return part;
    }
}
