using static GymHub.Game.Care.FootSurgery.SalonLayer;
using static GymHub.Game.Care.ToolState;

namespace GymHub.Game.Care.FootSurgery;

/// <summary>How a tool works on the face.</summary>
public enum ToolAction
{
    /// <summary>Completes at the first touch.</summary>
    Touch,

    /// <summary>Rubbing shows its layers, opacity min(timer, 1).</summary>
    RubIn,

    /// <summary>Rubbing fades its layers away, opacity max(1 − timer, 0).</summary>
    RubOut,

    /// <summary>Rubbing shows its layer at opacity max(timer, 0).</summary>
    RubOverlay,
}

/// <summary>A tool's rule: whether only the expected tool acts, what it does, and to which layers.</summary>
public sealed record ToolRule(bool NeedsExpected, ToolAction Action, params SalonLayer[] Layers)
{
    public bool Rubs => Action != ToolAction.Touch;
}

/// <summary>A layer shown or hidden.</summary>
public readonly record struct LayerChange(SalonLayer Layer, bool Show);

/// <summary>What entering a step changes at once and 1.5 seconds later, and whether the game ends then.</summary>
public sealed record StepSchedule(LayerChange[] AtOnce, LayerChange[] Later, bool EndsLater)
{
    public static readonly StepSchedule None = new([], [], false);
}

/// <summary>The tool-order game's fixed tables: tools by number, their availability per expected tool, their rules
/// and the layer changes as each step begins.</summary>
public static class ToolOrderRules
{
    public const int ToolCount = 8;
    public const int EndOfOrder = 8;
    public const float LaterDelay = 1.5f;

    public static readonly string[] ToolNames = ["XRay", "GasMask", "Knife", "Pincers", "Clamp", "Screwdriver", "Stitches", "Wrap"];

    /// <summary>The natural order closed by the end mark.</summary>
    public static readonly int[] NaturalOrder = [0, 1, 2, 3, 4, 5, 6, 7, EndOfOrder];

    private static readonly ToolState[][] AvailabilityTable =
    [
        [Available, Dimmed, Dimmed, Dimmed, Dimmed, Dimmed, Dimmed, Dimmed],
        [Dimmed, Available, Dimmed, Dimmed, Dimmed, Dimmed, Dimmed, Dimmed],
        [Dimmed, Dimmed, Available, Dimmed, Dimmed, Dimmed, Dimmed, Dimmed],
        [Dimmed, Dimmed, Dimmed, Available, Dimmed, Dimmed, Dimmed, Dimmed],
        [Dimmed, Dimmed, Dimmed, Gone, Available, Dimmed, Dimmed, Dimmed],
        [Dimmed, Dimmed, Dimmed, Gone, Dimmed, Available, Dimmed, Dimmed],
        [Dimmed, Dimmed, Dimmed, Gone, Gone, Dimmed, Available, Dimmed],
        [Available, Available, Available, Gone, Gone, Dimmed, Dimmed, Available],
        [Available, Available, Available, Gone, Available, Dimmed, Dimmed, Dimmed],
    ];

    private static readonly ToolRule[] Rules =
    [
        new(true, ToolAction.RubIn, XRaySurgery),
        new(true, ToolAction.RubOut, XRaySurgery, BlackDirt),
        new(true, ToolAction.RubIn, Wax),
        new(true, ToolAction.Touch),
        new(true, ToolAction.Touch),
        new(false, ToolAction.RubIn, Shine),
        new(false, ToolAction.RubOverlay, DarkOverlay),
        new(true, ToolAction.Touch),
    ];

    private static readonly StepSchedule[] Schedules =
    [
        StepSchedule.None,
        new([new(ShowerSponge, true)], [], false),
        new([], [new(BlackDirt, false), new(XRaySurgery, false)], false),
        new([new(KnifeSurgery, true)], [], false),
        new([new(PincersSurgery, true)], [new(Wax, false), new(Hairs, false), new(DarkDots, true)], false),
        new([new(ClampSurgery, true)], [new(DarkOverlay, false)], false),
        new([new(ShaveCream, true)], [new(Wound, true), new(DarkDots, false)], false),
        new([new(ShaveLotion, true)], [new(DarkOverlay, true), new(Wound, false)], false),
        new([], [], true),
    ];

    /// <summary>The eight buttons while tool <paramref name="expected"/> is awaited; an unknown value leaves every tool dimmed.</summary>
    public static IReadOnlyList<ToolState> Availability(int expected) =>
        expected >= 0 && expected < AvailabilityTable.Length ? AvailabilityTable[expected] : AllDimmed;

    public static ToolRule Rule(int tool) => Rules[tool];

    /// <summary>What entering a step that expects <paramref name="expected"/> changes; nothing for other values.</summary>
    public static StepSchedule Schedule(int expected) =>
        expected >= 0 && expected < Schedules.Length ? Schedules[expected] : StepSchedule.None;

    private static readonly ToolState[] AllDimmed = [Dimmed, Dimmed, Dimmed, Dimmed, Dimmed, Dimmed, Dimmed, Dimmed];
}
