/*
 * Runs the burger from raw patty to finished stack. OnStart builds the piece lists and the timer,
 * and every list sends its drops to Drop, which rejects a miss or snaps the piece to the current
 * screen's target and passes it to Grill or Stack. Grill ties the timer to the patty and puts the
 * matching cooked patty in the second screen's list. The colour reached on the grill is kept in
 * meatColor, which Stack later gives to the cooked patty.
 */
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Cooking;

/// <summary>
/// Burger: screen 0 grills one patty on the timer (let it burn and the burger fails), screen 1 stacks the cooked
/// patty, toppings and buns on the plate; the top bun finishes the burger.
/// </summary>
public sealed class BurgerMode : ModeBase
{
    public const string MeatWord = "Meat";
    public const string TopBunName = "Burger_Bun_Top";

    public UIRect?[] dropAreas = [];
    public UIRect?[] dropTargets = [];
    public Peace[] breadPeaces = [];
    public Peace[] meatPeaces1 = [];
    public Peace[] meatPeaces2 = [];
    public Peace[] otherPeaces = [];
    public bool meatDone;
    public Color meatColor = Color.White;
    public List<SceneObject> items1 = new();
    public List<SceneObject> items2 = new();

    /// <summary>Shown with the restart button once the top bun is on.</summary>
    public SceneObject? finishedDish;

    public BurgerMode() => sceneWithTimer = 0;

    protected override void OnStart()
    {
        itemsLeft = new ItemContainer?[scenes.Length];
        itemsRight = new ItemContainer?[scenes.Length];
        var ui = UIManager.Current;
        var grill = itemsLeft[0] = CreateList(ui?.itemsLeftPrefab, 0);
        grill?.SetItems(meatPeaces1, d => Drop(grill, d));
        timer = CreateTimer(0);
        timer?.onTimeOut.Add(() => CookingGame.Current?.failedScreen?.SetActive(true));
        // The lists for stacking exist only when there is a second screen; the arrays stay null
        // there otherwise, which Grill checks for.
        if (scenes.Length > 1)
        {
            var toppings = itemsLeft[1] = CreateList(ui?.itemsLeftPrefab, 1);
            toppings?.SetItems(otherPeaces, d => Drop(toppings, d));
            var buns = itemsRight[1] = CreateList(ui?.itemsRightPrefab, 1);
            buns?.SetItems(breadPeaces, d => Drop(buns, d));
        }
        RefreshSceneSelection();
    }

    public override bool CanGoRight() => Gate(meatDone);

    private void Drop(ItemContainer list, Draggable item)
    {
        var entry = list.GetAssociatedPeace(item.Object);
        var screen = currentScene;
        // A piece let go outside the area, or on a screen without a target, goes back to its list,
        // and nothing else changes.
        if (!Inside(item, At(dropAreas, screen)) || At(dropTargets, screen) is not { } target)
        {
            list.UndoDrag(item);
            return;
        }
        var rect = item.Get<UIRect>()!;
        rect.SetParentKeepingPlace(target.Transform);
        rect.AnchorMin = rect.AnchorMax = new System.Numerics.Vector2(0.5f);
        // The piece takes the target's size times its own scale: a base of 220 by 40 with scale
        // 1.05 gives 231 by 42.
        rect.SizeDelta = target.Size * (entry?.scale ?? 1f);
        var image = item.Get<UIImage>()!;
        if (screen == 1) Stack(item, rect, image);
        else if (screen == 0) Grill(list, item, rect, image);
    }

    private void Stack(Draggable item, UIRect rect, UIImage image)
    {
        // The offset is read before the piece is added, so the layers sit at 0, 10, 20 and so on
        // above the base.
        rect.AnchoredPosition = new System.Numerics.Vector2(0, 10 * items2.Count);
        items2.Add(item.Object);
        // Removes only the drag behaviour; the layer itself stays on the plate and can no longer
        // be picked up.
        Destroy(item);
        if (item.Name.Contains(MeatWord)) image.Color = meatColor;
        if (!item.Name.Contains(TopBunName)) return;
        CookingGame.Current?.resetButton?.SetActive(true);
        finishedDish?.SetActive(true);
    }

    private void Grill(ItemContainer list, Draggable item, UIRect rect, UIImage image)
    {
        rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        items1.Add(item.Object);
        list.RemoveDraggable();
        // The sprite tells which raw patty was dropped. FindIndex gives -1 when nothing matches,
        // and Max turns that into the first patty.
        var j = Math.Max(0, Array.FindIndex(meatPeaces1, p => p.used == image.Sprite));
        // Refills the toppings list with the one cooked patty in front, so the stack can only get
        // the patty that was grilled.
        if (itemsLeft.Length > 1 && itemsLeft[1] is { } toppings && j < meatPeaces2.Length)
            toppings.SetItems([meatPeaces2[j], .. otherPeaces], d => Drop(toppings, d));
        if (timer != null)
        {
            timer.Object.SetActive(true);
            UIManager.Current?.ShowFromSide(timer.Get<UIRect>()!);
            timer.onStop.Add(() =>
            {
                meatDone = true;
                RefreshArrows();
            });
            timer.onUpdate.Add(f =>
            {
                // Stored as well as shown, because the cooked patty on the next screen is a
                // different object and needs the last colour.
                meatColor = PattyColour.At(f);
                image.Color = meatColor;
            });
        }
        image.Color = PattyColour.Raw;
    }

    private static UIRect? At(UIRect?[] rects, int screen) => screen >= 0 && screen < rects.Length ? rects[screen] : null;
}
