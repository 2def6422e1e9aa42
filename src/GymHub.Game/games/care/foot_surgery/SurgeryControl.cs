using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Hub;

// The step-list game of the scene "FootSurgery" lives in the namespace ShaveSalon, and the tool-order game of
// "ShaveSalon" in FootSurgery: the swap is deliberate, scenes and callers know the controllers by these names.
namespace GymHub.Game.Care.ShaveSalon;

/// <summary>
/// The step-list game: each step names its tool button and the spot to treat; holding the tool there (still or
/// moving) for the step's time fades its pictures and moves on. After the eighth step the game pays and ends.
/// </summary>
public sealed class SurgeryControl : CareControl
{
    public const int StepCount = 8;

    public List<Step> Steps = new();
    public SceneObject? ToolPanel;
    public SceneObject? DragImages;
    public SceneObject? leftGUI;

    protected override string SceneName => SceneNames.FootSurgery;
    protected override string PlayMark => "game_4_surgery";
    protected override int ExitIndex => 0;

    private Step? Current => currentStep >= 0 && currentStep < Steps.Count ? Steps[currentStep] : null;

    public override SceneObject? ExpectedButton => Current?.button?.Object;
    public override SceneObject? CurrentTarget => Current?.targetArea;
    public override bool ToolInHand => Current?.button is { } b && Buttons.GetButton(b.ReadName);

    protected override void OnStart()
    {
        if (Steps.Count != StepCount) Log.Warn($"surgery: {Steps.Count} steps instead of {StepCount}; the game ends after the last one");
        BeginGame();
    }

    public void BeginGame()
    {
        OpenGame();
        currentStep = 0;
        ResetAllTools();
        ClearSurgeryImages();
        HideDragImages();
        SetupStep();
    }

    /// <summary>Every tool button and its picture shown, white and opaque.</summary>
    public void ResetAllTools()
    {
        if (ToolPanel == null) return;
        foreach (var child in ToolPanel.Transform.Children)
        {
            child.Object.SetActive(true);
            if (child.Object.Find("Image") is not { } picture) continue;
            picture.SetActive(true);
            if (picture.Get<UIImage>() is { } image) image.Color = Color.White;
        }
    }

    public void HideDragImages()
    {
        if (DragImages == null) return;
        // Indexed: this runs every frame, and a foreach over the list's interface would allocate.
        var pictures = DragImages.Transform.Children;
        for (var i = 0; i < pictures.Count; i++) pictures[i].Object.SetActive(false);
    }

    public void SetupStep()
    {
        var s = currentStep - 1;
        if (s >= 0 && s < Steps.Count)
        {
            var done = Steps[s];
            After(done.onCompleteDelay, () =>
            {
                foreach (var o in done.onCompleteEffectsOn) o.SetActive(true);
                foreach (var o in done.onCompleteEffectsHide) o.SetActive(false);
            });
            if (done.leftIcon is { } icon)
            {
                if (done.iconCompleteEffect == OnCompleteEffect.Hide) icon.Object.SetActive(false);
                else icon.Color = icon.Color.WithAlpha(0.5f);
            }
        }
        if (Current is { } step)
        {
            foreach (var o in step.beginEffectsOn) o.SetActive(true);
            foreach (var o in step.beginEffectsHide) o.SetActive(false);
        }
        SetTicks(currentStep);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Ended || Current is not { } step) return;
        if (step.button == null || !Buttons.GetButton(step.button.ReadName))
        {
            HideDragImages();
            return;
        }
        ShowAtPointer(step.dragIconObj);
        if (Touches(step.targetArea))
        {
            toolTimer += Time.DeltaTime;
            PlaySound("Success");
            var total = step.swipeTimeToComplete;
            foreach (var image in step.fadeInEffects)
            {
                image.Object.SetActive(true);
                SetAlpha(image.Object, CareContact.FadeIn(toolTimer, total));
            }
            foreach (var image in step.fadeOutEffects) SetAlpha(image.Object, CareContact.FadeOut(toolTimer, total));
            if (toolTimer > total) AnimateToNextStep();
        }
        RememberPointer();
    }

    public void AnimateToNextStep()
    {
        HideDragImages();
        toolTimer = 0;
        currentStep++;
        PlaySound("Success");
        // The last step's own completion pictures are never applied: the result panel comes instead.
        if (currentStep >= Math.Min(StepCount, Steps.Count)) EndGame();
        else SetupStep();
    }

    public void EndGame()
    {
        if (Ended) return;
        leftGUI?.SetActive(false);
        introGUI?.SetActive(false);
        After(1f, () =>
        {
            gameGUI?.SetActive(false);
            gameOverGUI?.SetActive(true);
        });
        AwardMedals();
    }
}
