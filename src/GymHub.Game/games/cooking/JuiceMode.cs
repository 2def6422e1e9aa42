/*
 * Runs the juice dish on top of ModeBase's row of screens. Dropping the glass on a juicer goes
 * through Fill, which gives both glass pictures the juice with that juicer's index. On screen 1 a
 * click in the left list sets selectedCategory and refills the right list, whose clicks go to
 * Decorate. The arrays are matched by index, so juicers with juices, and categories with parts and
 * the three decoration sets, must keep the same order.
 */
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Cooking;

/// <summary>
/// Juice: screen 0 fills the glass at one of the juicers, screen 1 decorates it, one straw, slice and umbrella at a
/// time, picked by category on the left and by look on the right.
/// </summary>
public sealed class JuiceMode : ModeBase
{
    public UIRect?[] juicers = [];
    public Sprite[] juices = [];
    public UIImage? glassImage1;
    public UIImage? glassImage2;
    public Draggable? glass;
    public bool isFilled = true;
    public UIImage?[] parts = [];
    public Peace[] categories = [];
    public Peace[] category1 = [];
    public Peace[] category2 = [];
    public Peace[] category3 = [];
    public int selectedCategory;

    protected override void OnStart()
    {
        glass?.OnEndDrag.Add(Fill);
        itemsLeft = new ItemContainer?[scenes.Length];
        itemsRight = new ItemContainer?[scenes.Length];
        if (scenes.Length > 1)
        {
            var ui = UIManager.Current;
            itemsLeft[1] = CreateList(ui?.itemsLeftPrefab, 1);
            itemsLeft[1]?.SetClickableItems(categories, (k, _) =>
            {
                selectedCategory = k;
                FillDecorations();
            });
            itemsRight[1] = CreateList(ui?.itemsRightPrefab, 1);
            // selectedCategory starts at 0, so the right list opens with the first category.
            FillDecorations();
        }
        // Comes last because it slides in the lists of the current screen, which must exist by
        // then.
        RefreshSceneSelection();
    }

    public override bool CanGoLeft() => false;

    /// <summary>
    /// The one flag belongs to screen 0; on screen 1 the index is past it and Gate answers false.
    /// </summary>
    public override bool CanGoRight() => Gate(isFilled);

    public override void RefreshSceneSelection()
    {
        base.RefreshSceneSelection();
        ShowTimerAndRestart();
    }

    /// <summary>The decorations of a category; null for an index past the three categories.</summary>
    public Peace[]? Category(int index) => index switch
    {
        0 => category1,
        1 => category2,
        2 => category3,
        _ => null,
    };

    private void Fill(Draggable item)
    {
        for (var i = 0; i < juicers.Length; i++)
        {
            // The loop goes on after a match, so if two areas held the glass the later juicer
            // would win.
            if (!Inside(item, juicers[i]) || i >= juices.Length) continue;
            isFilled = true;
            Show(glassImage1, juices[i]);
            Show(glassImage2, juices[i]);
            RefreshArrows();
        }
        // Outside the loop: the glass returns to its place whether or not it was filled.
        item.Undo();
    }

    private void FillDecorations()
    {
        if (Category(selectedCategory) is { } entries && itemsLeft.Length > 1) itemsRight[1]?.SetClickableItems(entries, Decorate);
    }

    private void Decorate(int k, UIImage _)
    {
        if (Category(selectedCategory) is not { } entries || k >= entries.Length || selectedCategory >= parts.Length) return;
        if (parts[selectedCategory] is not { } part) return;
        var icon = entries[k].icon;
        // A second click on the look already shown takes it off: red, blue, blue leaves no straw.
        if (part.Sprite != icon) Show(part, icon);
        else
        {
            part.Enabled = false;
            // Cleared so that the next click on the same look differs from the sprite and shows it
            // again.
            part.Sprite = null;
        }
    }

    private static void Show(UIImage? image, Sprite sprite)
    {
        if (image == null) return;
        image.Sprite = sprite;
        image.Enabled = true;
    }
}
