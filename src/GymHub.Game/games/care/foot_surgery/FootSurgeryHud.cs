/*
 * Lays out the room and connects it to the game's controller. Build makes the common screen from
 * the Room description, hands the controller the objects it switches on and off, and then has
 * Treatment stack the foot pictures and add the tool targets. The returned Parts is what
 * FootSteps.Author uses to fill in the steps.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using static GymHub.Game.Art.UiPlace;
using static GymHub.Game.Care.CareHud;

namespace GymHub.Game.Care.ShaveSalon;

/// <summary>The foot doctor's room: the foot on its towel with its layers, the tools, the hints and the panels.</summary>
internal static class FootSurgeryHud
{
    /// <summary>
    /// The order of the tools is the order of play: FootSteps pairs tool i with row i of its table,
    /// so a tool moved here must move there too.
    /// </summary>
    public static readonly RoomSpec Room = new(
        Color.Hex("#CDEFE6"), Color.Hex("#8FD1C1"), Color.Hex("#48C9B0"),
        [
            new(CareTool.Sponge, "Sponge", "Sponge", "Sponge"),
            new(CareTool.Scanner, "Scanner", "Scanner", "X-ray"),
            new(CareTool.Syringe, "Syringe", "Syringe", "Numbing"),
            new(CareTool.Tweezers, "Tweezers", "Tweezers", "Tweezers"),
            new(CareTool.Spray, "Spray", "Spray", "Spray"),
            new(CareTool.Needle, "Needle", "Needle", "Stitches"),
            new(CareTool.Ointment, "Ointment", "Ointment", "Cream"),
            new(CareTool.Bandage, "Bandage", "Bandage", "Bandage"),
        ],
        "FOOT DOCTOR",
        "Press a tool and keep holding it.\nDrag it onto the glowing ring on the foot\nand hold it there until the tool gets a tick!",
        "ALL BETTER!");

    /// <summary>What the steps are made of.</summary>
    public sealed record Parts(Dictionary<string, UIImage> Layers, SceneObject Middle, SceneObject Spot, ScreenParts Screen);

    /// <summary>
    /// BeginGame is passed on as a callback, not called here; it starts again from step 0 with the
    /// tools restored.
    /// </summary>
    public static Parts Build(Scene scene, SurgeryControl control)
    {
        var screen = Screen(scene, control, Room, control.BeginGame);
        // Without the panel and the drag pictures, ResetAllTools and HideDragImages return without
        // doing anything, and without leftGUI the side list would stay up when the game ends.
        control.ToolPanel = screen.ToolPanel.Panel;
        control.DragImages = screen.Drag;
        control.leftGUI = screen.Left;
        var (layers, middle, spot) = Treatment(screen.Treatment, control);
        return new Parts(layers, middle, spot, screen);
    }

    /// <summary>The towel, the foot, its layers bottom to top, and the two spots the tools go to.</summary>
    private static (Dictionary<string, UIImage>, SceneObject, SceneObject) Treatment(SceneObject area, SurgeryControl control)
    {
        // The size repeats the one FootArt paints the towel at, so the picture is not stretched.
        UiKit.Image(area, "Towel", FootArt.Towel).At(Centre, new Vector2(620, 640), new Vector2(0, -30)).RaycastTarget = false;
        var foot = UiKit.Image(area, "Foot", FootArt.Foot).At(Centre, FootArt.Frame, new Vector2(0, -40));
        foot.RaycastTarget = false;
        // The layers hang under the foot, so they move with it and line up with its frame.
        var images = UiKit.Group(foot.Object, "SurgeryImages").Object;
        var layers = new Dictionary<string, UIImage>();
        // Later rows cover earlier ones. Wound comes before Splinter so that the cut appears as
        // the splinter fades, Dirt hides the splinter until it is washed off, and XRay covers
        // everything. The names are the keys used in the FootSteps table.
        foreach (var (name, sprite) in new[]
                 {
                     ("Wound", FootArt.Wound), ("Splinter", FootArt.Splinter), ("Dirt", FootArt.Dirt), ("Foam", FootArt.Foam),
                     ("Numb", FootArt.Numb), ("Iodine", FootArt.Iodine), ("Stitches", FootArt.Stitches),
                     ("Ointment", FootArt.Ointment), ("Bandage", FootArt.Bandage), ("XRay", FootArt.XRay),
                 })
            layers[name] = Layer(images, name, sprite);
        control.SurgeryImages = images;
        // Both targets are children of the foot and use the art's own coordinates, so they stay on
        // the painted places if the foot is moved.
        var middle = Target(foot.Object, "FootTarget", FootArt.Middle, FootArt.Frame);
        var spot = Target(foot.Object, "SpotTarget", FootArt.Spot, FootArt.Frame);
        return (layers, middle, spot);
    }
}
