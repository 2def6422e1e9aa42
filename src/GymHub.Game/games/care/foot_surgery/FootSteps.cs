/*
 * Turns a fixed table into the Step components that SurgeryControl plays through. Author must run
 * after FootSurgeryHud.Build, because it looks up the buttons, drag pictures, layers and targets
 * made there. The row index ties everything together: row i takes tool button i and drag picture
 * i, and becomes step i.
 */
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Care.ShaveSalon;

/// <summary>The eight steps of the foot doctor, in order: the tool, where it works, and what it changes.</summary>
internal static class FootSteps
{
    /// <summary>
    /// The arrays hold keys of Parts.Layers, and an unknown key throws while the scene is built.
    /// FadeIn and FadeOut follow the time the tool is held on the target, BeginOn is switched on
    /// when the step starts, and CompleteHide is switched off a short delay after it is finished.
    /// </summary>
    private sealed record Plan(
        string Name, string Hint, bool AtSpot,
        string[] FadeIn, string[] FadeOut, string[] BeginOn, string[] CompleteHide);

    /// <summary>
    /// Rows must keep the order of the tools in FootSurgeryHud.Room and number
    /// SurgeryControl.StepCount. Layers carry over between rows: Splinter is switched on with Dirt
    /// in Wash, but only Pull fades it out.
    /// </summary>
    private static readonly Plan[] Plans =
    [
        new("Wash", "Scrub the muddy foot with the sponge!", false, ["Foam"], ["Dirt"], ["Dirt", "Splinter"], ["Dirt", "Foam"]),
        new("XRay", "Hold the scanner over the foot: find the splinter!", false, ["XRay"], [], [], ["XRay"]),
        new("Numb", "A tiny jab on the sore spot, so nothing hurts.", true, ["Numb"], [], [], []),
        new("Pull", "Pull the splinter out with the tweezers!", true, [], ["Splinter"], ["Wound"], ["Splinter", "Numb"]),
        new("Clean", "Spray the little cut clean.", true, ["Iodine"], [], [], []),
        new("Stitch", "Stitch the cut closed with the needle.", true, ["Stitches"], [], [], ["Iodine"]),
        new("Cream", "Rub some healing cream on it.", true, ["Ointment"], [], [], []),
        new("Wrap", "Wrap it up in a soft bandage!", true, ["Bandage"], [], [], []),
    ];

    /// <summary>Makes the step records under "Steps" and hands them, and their hint lines, to the game.</summary>
    public static void Author(Scene scene, SurgeryControl control, FootSurgeryHud.Parts parts)
    {
        var steps = scene.Create("Steps");
        for (var i = 0; i < Plans.Length; i++)
        {
            var plan = Plans[i];
            var button = parts.Screen.ToolPanel.Buttons[i];
            var step = steps.CreateChild($"{i + 1} {plan.Name}").Add<Step>(s =>
            {
                // A step whose button is null cannot be finished, as SurgeryControl.OnFrame
                // returns before it tests the target.
                s.button = button.Get<VirtualButton>();
                s.leftIcon = button.Find("Image")?.Get<UIImage>();
                s.iconCompleteEffect = OnCompleteEffect.Fade; // a used tool stays in view, half see-through, by its tick
                s.dragIconObj = parts.Screen.Pictures[i];
                s.targetArea = plan.AtSpot ? parts.Spot : parts.Middle;
                s.fadeInEffects = plan.FadeIn.Select(n => parts.Layers[n]).ToList();
                s.fadeOutEffects = plan.FadeOut.Select(n => parts.Layers[n]).ToList();
                s.beginEffectsOn = plan.BeginOn.Select(n => parts.Layers[n].Object).ToList();
                s.onCompleteEffectsHide = plan.CompleteHide.Select(n => parts.Layers[n].Object).ToList();
            });
            // Steps and hint lines are appended side by side, so currentStep indexes both lists.
            control.Steps.Add(step);
            parts.Screen.Hint.lines.Add(plan.Hint);
        }
    }
}
