/*
 * Runs the salon game from the first tool to the medals. OnFrame picks up an available tool,
 * carries it with the pointer and passes it to Use, which advances toolTimer or accepts a touch
 * according to the tool's rule. A finished tool leads to AnimateToNextStep, which moves
 * currentStep on, repaints the buttons and applies the layer schedule of the newly expected tool,
 * partly after a delay. The tables live in ToolOrderRules; the scene objects must be assigned
 * before OnStart, which caches them and begins the game.
 */
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Hub;
using static GymHub.Game.Care.FootSurgery.ToolOrderRules;

// See the step-list game: the two controllers' namespaces are swapped on purpose.
namespace GymHub.Game.Care.FootSurgery;

/// <summary>
/// The tool-order game: eight fixed tools, a list of the tool each step expects, and each tool's effect on the face.
/// A tool is picked up from its button while it is available, carried to the chin and rubbed (or just touched)
/// there; letting go drops it, and the step's clock keeps what it had.
/// </summary>
public sealed class SurgeryControl : CareControl
{
    /// <summary>
    /// The number of the tool being carried, or -1 for an empty hand. It indexes the button and
    /// picture arrays, so check the sign first.
    /// </summary>
    public int currentToolSelected = -1;

    public SceneObject? XRayButton, GasMaskButton, KnifeButton, PincersButton, ClampButton, ScrewdriverButton, StitchesButton, WrapButton;
    public SceneObject? XRay, GasMask, Knife, Pincers, Clamp, Screwdriver, Stitches, Wrap;
    public SceneObject? KnifeClipLeft, KnifeClipRight;
    public SceneObject? XRaySurgery, KnifeSurgery, PincersSurgery, ClampSurgery, ScrewdriverSurgery, StitchesSurgery, WrapSurgery;
    public SceneObject? Hairs, BlackDirt, DarkDots, DarkOverlay, Shine, Wax, Wound, ShowerSponge, ShaveCream, ShaveLotion;
    public SceneObject? WoundTargetArea, FaceTargetArea;
    /// <summary>
    /// A list of its own, so changing it leaves the shared NaturalOrder array alone. A step beyond
    /// its end counts as EndOfOrder, so an order of [0, 1] also finishes after two tools.
    /// </summary>
    public List<int> toolOrder = new(NaturalOrder);

    protected override string SceneName => SceneNames.ShaveSalon;
    protected override string PlayMark => "game_5_salon";
    protected override int ExitIndex => 1;

    /// <summary>The tool the current step waits for, or the end mark.</summary>
    public int ExpectedTool => currentStep >= 0 && currentStep < toolOrder.Count ? toolOrder[currentStep] : EndOfOrder;

    /// <summary>
    /// The end mark equals ToolCount, 8, and would index past the eight buttons, hence the range
    /// check and the null.
    /// </summary>
    public override SceneObject? ExpectedButton => ExpectedTool is >= 0 and < ToolCount ? (_buttons ?? ToolButtons)[ExpectedTool] : null;
    public override SceneObject? CurrentTarget => WoundTargetArea;
    public override bool ToolInHand => currentToolSelected >= 0 && currentToolSelected == ExpectedTool;

    private SceneObject?[] ToolButtons =>
        [XRayButton, GasMaskButton, KnifeButton, PincersButton, ClampButton, ScrewdriverButton, StitchesButton, WrapButton];

    private SceneObject?[] ToolPictures => [XRay, GasMask, Knife, Pincers, Clamp, Screwdriver, Stitches, Wrap];

    /// <summary>
    /// Filled in OnStart, because the getters build a new array at each read. Until then callers
    /// fall back to the getters; afterwards a newly assigned button or picture field is not
    /// noticed.
    /// </summary>
    private SceneObject?[]? _buttons;
    private SceneObject?[]? _pictures;

    protected override void OnStart()
    {
        _buttons = ToolButtons;
        _pictures = ToolPictures;
        if (toolOrder.Count == 0 || toolOrder[^1] != EndOfOrder)
            Log.Warn($"salon: the tool order does not end with {EndOfOrder}; the game ends when it runs out");
        BeginGame();
    }

    /// <summary>
    /// Starts or restarts a round. The layers are cleared before the hairs and dirt are shown, or
    /// they would be wiped again. These two are set here because the schedule for tool 0 changes
    /// nothing.
    /// </summary>
    public void BeginGame()
    {
        OpenGame();
        currentStep = 0;
        currentToolSelected = -1;
        HideAllTools();
        SetupStep();
        ClearSurgeryImages();
        Show(Hairs, true);
        Show(BlackDirt, true);
    }

    /// <summary>Every tool picture put away, nothing in the hand.</summary>
    public void HideAllTools()
    {
        foreach (var picture in _pictures ?? ToolPictures) Show(picture, false);
        currentToolSelected = -1;
    }

    /// <summary>
    /// Writes each tool's state into its button picture: Gone hides it, Dimmed makes it half
    /// transparent, Available leaves it pure white. IsAvailable reads that look back, so any other
    /// tint here would make the tool impossible to pick up. When tool 4 is expected, tool 3 is
    /// gone, 4 is white and the rest are dimmed.
    /// </summary>
    public void SetupStep()
    {
        var states = Availability(ExpectedTool);
        var buttons = _buttons ?? ToolButtons;
        for (var i = 0; i < ToolCount; i++)
        {
            if (buttons[i]?.Find("Image") is not { } picture) continue;
            picture.SetActive(states[i] != ToolState.Gone);
            if (picture.Get<UIImage>() is { } image) image.Color = states[i] == ToolState.Dimmed ? Color.White.WithAlpha(0.5f) : Color.White;
        }
        // The ticks follow the expected tool's number.
        SetTicks(ExpectedTool);
    }

    /// <summary>A tool answers when its picture on the button is there and fully opaque.</summary>
    public bool IsAvailable(int tool) =>
        (_buttons ?? ToolButtons)[tool]?.Find("Image") is { ActiveInHierarchy: true } picture
        && picture.Get<UIImage>() is { Enabled: true } image && image.Color == Color.White;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Ended) return;
        if (currentToolSelected < 0)
        {
            for (var i = 0; i < ToolCount; i++)
            {
                if (!Buttons.GetButtonDown(ToolNames[i]) || !IsAvailable(i)) continue;
                currentToolSelected = i;
                // Movement is measured from the point of pickup, not from an older pointer
                // position.
                RememberPointer();
                break;
            }
            if (currentToolSelected < 0) return;
        }
        // Letting go leaves toolTimer untouched, so 0.6 seconds of rubbing still count when the
        // tool is picked up again.
        if (Input.GetPointerUp(0))
        {
            HideAllTools();
            return;
        }
        // Must come before Use, which may finish the step, put the pictures away and set the index
        // to -1.
        ShowAtPointer((_pictures ?? ToolPictures)[currentToolSelected]);
        Use(currentToolSelected);
        RememberPointer();
    }

    private void Use(int tool)
    {
        var rule = Rule(tool);
        // Some tools can be picked up out of turn, such as 0 to 2 while 7 is expected; they are
        // carried but have no effect.
        if (rule.NeedsExpected && tool != ExpectedTool) return;
        var contact = Touches(WoundTargetArea);
        if (rule.Rubs && contact && CareContact.Moved(Pointer, new(lastMousePos.X, lastMousePos.Y)))
        {
            // Time counts just for frames in which the tool both touches the chin and moves, so
            // holding it still makes no progress.
            toolTimer += Time.DeltaTime;
            PlaySound("Success");
            foreach (var layer in rule.Layers)
            {
                var picture = Layer(layer);
                switch (rule.Action)
                {
                    case ToolAction.RubIn:
                        Show(picture, true);
                        SetAlpha(picture, MathF.Min(toolTimer, 1));
                        break;
                    case ToolAction.RubOut:
                        // Nothing is shown here, as the layers are already visible from earlier
                        // steps. At 0.4 seconds the lather and dirt stand at opacity 0.6.
                        SetAlpha(picture, MathF.Max(1 - toolTimer, 0));
                        break;
                    case ToolAction.RubOverlay:
                        Show(picture, true);
                        SetAlpha(picture, MathF.Max(toolTimer, 0));
                        break;
                }
            }
        }
        // Touch tools finish on first contact; rubbing tools need more than one second of counted
        // movement.
        if (contact && (!rule.Rubs || toolTimer > 1)) AnimateToNextStep();
    }

    /// <summary>
    /// The step moves on before the schedule is read, so the changes belong to the tool now
    /// awaited. Finishing the strip, tool 3, makes 4 expected: the pull plays at once, and 1.5
    /// seconds later wax and hairs go and the red dots appear.
    /// </summary>
    public void AnimateToNextStep()
    {
        toolTimer = 0;
        HideAllTools();
        currentStep++;
        SetupStep();
        PlaySound("Success");
        var schedule = Schedule(ExpectedTool);
        Apply(schedule.AtOnce);
        // The delayed call keeps this schedule even if the player has reached another step by
        // then.
        if (schedule.Later.Length > 0) After(LaterDelay, () => Apply(schedule.Later));
        if (schedule.EndsLater) After(LaterDelay, EndGame);
    }

    public void EndGame()
    {
        // A second call after the end does nothing, so medals are not awarded twice.
        if (Ended) return;
        gameGUI?.SetActive(false);
        introGUI?.SetActive(false);
        gameOverGUI?.SetActive(true);
        AwardMedals();
    }

    private void Apply(LayerChange[] changes)
    {
        foreach (var change in changes) Show(Layer(change.Layer), change.Show);
    }

    private SceneObject? Layer(SalonLayer layer) => layer switch
    {
        SalonLayer.XRaySurgery => XRaySurgery,
        SalonLayer.KnifeSurgery => KnifeSurgery,
        SalonLayer.PincersSurgery => PincersSurgery,
        SalonLayer.ClampSurgery => ClampSurgery,
        SalonLayer.Hairs => Hairs,
        SalonLayer.BlackDirt => BlackDirt,
        SalonLayer.DarkDots => DarkDots,
        SalonLayer.DarkOverlay => DarkOverlay,
        SalonLayer.Shine => Shine,
        SalonLayer.Wax => Wax,
        SalonLayer.Wound => Wound,
        SalonLayer.ShowerSponge => ShowerSponge,
        SalonLayer.ShaveCream => ShaveCream,
        SalonLayer.ShaveLotion => ShaveLotion,
        _ => null,
    };
}
