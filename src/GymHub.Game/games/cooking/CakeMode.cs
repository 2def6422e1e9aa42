/*
 * Leads the player through mixing, baking and decorating. OnStart connects the four ingredients,
 * the timer and the two decoration lists to their handlers. Each ingredient sets its own flag, and
 * RefreshBowl works out the bowl's picture from all four, so their order is left to MixingBowl.
 * The finished batter and the stopped timer set the flags that CanGoRight passes to the gate.
 */
using System.Collections;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Cooking;

/// <summary>
/// Cake: screen 0 mixes flour, starch, sugar and an egg in the bowl, screen 1 bakes on the timer, screen 2 picks
/// the cake and its icing. A tool let go outside the bowl stays where it was let go.
/// </summary>
public sealed class CakeMode : ModeBase
{
    /// <summary>How long the spoon pours and the egg cracks before it is gone.</summary>
    public const float UseSeconds = 1f;

    public UIRect? dropArea;
    public UIImage? mixingBowl;
    public Draggable? flour;
    public Draggable? starch;
    public Draggable? sugarSpoon;
    public Draggable? egg;
    public SceneObject? eggUsed;
    public Sprite[] mixingBowlStages = [];
    public Sprite? sugarSpoonUse;
    public Sprite? eggUse;
    public bool hasAddedFlour;
    public bool hasAddedStarch;
    public bool hasAddedSugar;
    public bool hasAddedEgg;
    public bool mixingDone;
    public bool bakingDone;
    public UIImage? cakeBase;
    public UIImage? cakeIcing;
    public Peace[] cakeBases = [];
    public Peace[] cakeIcings = [];

    public CakeMode() => sceneWithTimer = 1;

    protected override void OnStart()
    {
        eggUsed?.SetActive(false);
        flour?.OnEndDrag.Add(d => Pour(d, () => hasAddedFlour = true));
        starch?.OnEndDrag.Add(d => Pour(d, () => hasAddedStarch = true));
        sugarSpoon?.OnEndDrag.Add(d =>
        {
            if (!Inside(d, dropArea)) return;
            // The flag is set at the drop, but the bowl is redrawn only when Use ends, unless
            // another ingredient refreshes it sooner.
            hasAddedSugar = true;
            RunStep(Use(d, sugarSpoonUse, null));
        });
        egg?.OnEndDrag.Add(d =>
        {
            if (!Inside(d, dropArea)) return;
            hasAddedEgg = true;
            RunStep(Use(d, eggUse, eggUsed));
        });
        timer = CreateTimer(1);
        timer?.onStop.Add(() =>
        {
            bakingDone = true;
            RefreshArrows();
        });
        itemsLeft = new ItemContainer?[scenes.Length];
        itemsRight = new ItemContainer?[scenes.Length];
        var ui = UIManager.Current;
        if (scenes.Length > 2)
        {
            var bases = itemsLeft[2] = CreateList(ui?.itemsLeftPrefab, 2);
            bases?.SetItems(cakeBases, d => Decorate(bases, d, cakeBase));
            var icings = itemsRight[2] = CreateList(ui?.itemsRightPrefab, 2);
            icings?.SetItems(cakeIcings, d => Decorate(icings, d, cakeIcing));
        }
        RefreshSceneSelection();
    }

    /// <summary>
    /// There is no way back: used tools are switched off and the bowl keeps its batter, so an
    /// earlier screen has nothing left to do.
    /// </summary>
    public override bool CanGoLeft() => false;

    /// <summary>
    /// The flags stand in screen order, mixing before baking.
    /// </summary>
    public override bool CanGoRight() => Gate(mixingDone, bakingDone);

    public override void RefreshSceneSelection()
    {
        base.RefreshSceneSelection();
        ShowTimerAndRestart();
    }

    private void Pour(Draggable bag, Action add)
    {
        if (!Inside(bag, dropArea)) return;
        // The flag must be set before the refresh, which reads it. Pouring the same bag again
        // changes nothing, as the flag is already true.
        add();
        RefreshBowl();
        bag.Undo();
    }

    /// <summary>
    /// Shows the tool in use, waits UseSeconds, then hides it and shows what it leaves behind. The
    /// refresh comes last because finished batter hides the egg shells, which would otherwise
    /// appear after that and stay.
    /// </summary>
    private IEnumerator Use(Draggable tool, Sprite? inUse, SceneObject? leftOver)
    {
        if (inUse != null && tool.Get<UIImage>() is { } image) image.Sprite = inUse;
        yield return Wait.Seconds(UseSeconds);
        tool.Object.SetActive(false);
        leftOver?.SetActive(true);
        RefreshBowl();
    }

    private void RefreshBowl()
    {
        // No stage means there is nothing new to show, so the bowl keeps its present picture.
        if (MixingBowl.Stage(hasAddedFlour, hasAddedStarch, hasAddedSugar, hasAddedEgg) is not { } stage) return;
        if (mixingBowl != null && stage < mixingBowlStages.Length) mixingBowl.Sprite = mixingBowlStages[stage];
        if (stage != MixingBowl.Batter) return;
        eggUsed?.SetActive(false);
        mixingDone = true;
        RefreshArrows();
    }

    /// <summary>
    /// Copies the dragged picture onto the cake wherever it is let go, as no drop area is checked.
    /// The piece then always returns to its list, so the player can change the choice as often as
    /// they like.
    /// </summary>
    private static void Decorate(ItemContainer list, Draggable item, UIImage? onto)
    {
        if (onto != null && item.Get<UIImage>() is { } image)
        {
            onto.Sprite = image.Sprite;
            onto.Enabled = true;
        }
        list.UndoDrag(item);
    }
}
