/*
 * Assembles the salon screen and hands its objects to the game's control. Build has the shared
 * care screen made from Room, then copies the buttons and tool pictures by position into the
 * control's named fields; Treatment adds the mirror, face, layers, effects and target areas. The
 * control's names do not tell what is shown: XRay is the soap, Knife the wax and XRaySurgery the
 * lather. A tool's number, name, caption and hint line must therefore keep the same position in
 * every table.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using static GymHub.Game.Art.UiPlace;
using static GymHub.Game.Care.CareHud;
using static GymHub.Game.Care.FootSurgery.ToolOrderRules;

namespace GymHub.Game.Care.FootSurgery;

/// <summary>The salon: the guest in the mirror with every layer of the face, the eight tools, the hints and the panels.</summary>
internal static class ShaveSalonHud
{
    /// <summary>The eight tools by number: their pictures and captions; their buttons are read by the tool names.</summary>
    public static readonly RoomSpec Room = new(
        Color.Hex("#FFE1EC"), Color.Hex("#F5A9C4"), Color.Hex("#FF7EA8"),
        [
            Tool(0, CareTool.Soap, "Soap"),
            Tool(1, CareTool.Shower, "Shower"),
            Tool(2, CareTool.WaxSpatula, "Wax"),
            Tool(3, CareTool.WaxStrip, "Strip"),
            Tool(4, CareTool.IcePack, "Ice"),
            Tool(5, CareTool.CreamJar, "Cream"),
            Tool(6, CareTool.MaskBrush, "Mask"),
            Tool(7, CareTool.Towel, "Towel"),
        ],
        "BEAUTY SALON",
        "Only the bright tool works: press it and keep holding.\nDrag it to the glowing ring on the chin\nand rub it there until the tool gets a tick!",
        "SO FRESH!");

    /// <summary>What each step asks for, by the tool it expects.</summary>
    public static readonly string[] Lines =
    [
        "Rub the soap on the dirty face!",
        "Rinse the foam away with the shower!",
        "Spread warm wax on the beard.",
        "Press the strip on the chin... and pull!",
        "Cool the red spots with the ice pack.",
        "Rub in some soothing cream.",
        "Oh, a pimple! Brush a clay mask over it.",
        "A soft towel on the chin, and relax!",
    ];

    /// <summary>
    /// Takes the name from ToolNames, the same array SurgeryControl polls for button presses, so
    /// the two cannot drift apart. Tool 0 gets "XRay" and "XRayButton" while its caption reads
    /// "Soap".
    /// </summary>
    private static ToolSpec Tool(int number, CareTool picture, string caption) =>
        new(picture, ToolNames[number], ToolNames[number] + "Button", caption);

    public static void Build(Scene scene, SurgeryControl control)
    {
        // BeginGame is handed over as a callback, not called here; the control also calls it
        // itself from OnStart.
        var screen = Screen(scene, control, Room, control.BeginGame);
        screen.Hint.lines.AddRange(Lines);
        // Matched purely by index, in the order of ToolNames. Swapping two entries would make a
        // press on one tool light up or carry another.
        var buttons = screen.ToolPanel.Buttons;
        (control.XRayButton, control.GasMaskButton, control.KnifeButton, control.PincersButton) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        (control.ClampButton, control.ScrewdriverButton, control.StitchesButton, control.WrapButton) = (buttons[4], buttons[5], buttons[6], buttons[7]);
        var pictures = screen.Pictures;
        (control.XRay, control.GasMask, control.Knife, control.Pincers) = (pictures[0], pictures[1], pictures[2], pictures[3]);
        (control.Clamp, control.Screwdriver, control.Stitches, control.Wrap) = (pictures[4], pictures[5], pictures[6], pictures[7]);
        Treatment(screen.Treatment, control);
    }

    /// <summary>The mirror, the face, its layers bottom to top, and the chin where the tools work.</summary>
    private static void Treatment(SceneObject area, SurgeryControl control)
    {
        // The mirror and the face are scenery, so they are kept from catching pointer hits.
        UiKit.Image(area, "Mirror", FaceArt.Mirror).At(Centre, new Vector2(600, 660), new Vector2(0, -30)).RaycastTarget = false;
        var face = UiKit.Image(area, "Face", FaceArt.Face).At(Centre, FaceArt.Frame, new Vector2(0, -40));
        face.RaycastTarget = false;
        var images = UiKit.Group(face.Object, "SurgeryImages").Object;
        SceneObject Picture(string name, Sprite sprite) => Layer(images, name, sprite).Object;
        SceneObject Effect(string name, IReadOnlyList<Sprite> frames, float seconds)
        {
            var effect = Picture(name, frames[0]);
            // The animator hides the effect after its last frame. The step schedules rely on this:
            // they show these effects but have no entry that hides them.
            effect.Add<SimpleAnimator>(a =>
            {
                a.sprites = frames.ToList();
                a.animSpeed = seconds;
                a.HideOnComplete = true;
            });
            return effect;
        }

        // Creation order is stacking order, so it matters: the wax covers the hairs, the clay mask
        // covers the pimple, the cucumbers lie over the mask, and the effects play on top.
        control.Hairs = Picture("Hairs", FaceArt.Hairs);
        control.BlackDirt = Picture("BlackDirt", FaceArt.BlackDirt);
        control.DarkDots = Picture("DarkDots", FaceArt.DarkDots);
        control.Wound = Picture("Wound", FaceArt.Pimple);
        control.Wax = Picture("Wax", FaceArt.Wax);
        control.XRaySurgery = Picture("XRaySurgery", FaceArt.Lather);
        control.DarkOverlay = Picture("DarkOverlay", FaceArt.Mask);
        control.Shine = Picture("Shine", FaceArt.Shine);
        control.ShaveLotion = Picture("ShaveLotion", FaceArt.Cucumbers);
        control.ShowerSponge = Effect("ShowerSponge", FaceArt.Splash, 0.15f);
        control.KnifeSurgery = Effect("KnifeSurgery", CareArt.SparkleFrames, 0.12f);
        // Five frames share the 1.5 second delay, 0.3 each, so the pull is over just as the
        // schedule removes the wax and the hairs.
        control.PincersSurgery = Effect("PincersSurgery", FaceArt.StripPull, LaterDelay / FaceArt.StripPull.Count);
        control.ClampSurgery = Effect("ClampSurgery", FaceArt.Ice, 0.35f);
        control.ShaveCream = Effect("ShaveCream", FaceArt.CreamDab, 0.3f);
        control.SurgeryImages = images;
        // Both areas hang under the face and use its frame coordinates, so they follow the face if
        // it is moved.
        control.WoundTargetArea = Target(face.Object, "WoundTargetArea", FaceArt.Chin, FaceArt.Frame);
        control.FaceTargetArea = Target(face.Object, "FaceTargetArea", FaceArt.Middle, FaceArt.Frame);
    }
}
