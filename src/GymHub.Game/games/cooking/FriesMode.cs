/*
 * Runs the fries dish by turning drags and the timer into progress flags. OnStart connects the
 * tools, the timer and the cup list; their handlers set the flags and refresh the arrows, which
 * ask CanGoRight whether the next screen is open.
 */
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Cooking;

/// <summary>
/// Fries: screen 0 peels the potato and then cuts it, screen 1 fries on the timer, screen 2 serves them in a cup.
/// A tool let go off the board stays where it was let go.
/// </summary>
public sealed class FriesMode : ModeBase
{
    public UIRect? dropArea;
    public UIImage? potato;
    public Draggable? peelingTool;
    public Draggable? knife;
    public Sprite? potatoPealed;
    public Sprite? potatoCut;
    public bool isPealed;
    public bool isCut;
    public bool cookingDone;
    public UIImage? firesHolder;
    public Peace[] friesHolders = [];

    /// <summary>
    /// Must agree with the order of scenes, where the fryer is at index 1.
    /// </summary>
    public FriesMode() => sceneWithTimer = 1;

    protected override void OnStart()
    {
        peelingTool?.OnEndDrag.Add(d =>
        {
            if (!Inside(d, dropArea)) return;
            isPealed = true;
            if (potato != null) potato.Sprite = potatoPealed;
            d.Undo();
        });
        knife?.OnEndDrag.Add(d =>
        {
            if (!Inside(d, dropArea)) return;
            // An unpeeled potato ignores the knife, yet the knife still goes back to its place.
            if (isPealed)
            {
                isCut = true;
                if (potato != null) potato.Sprite = potatoCut;
                RefreshArrows();
            }
            d.Undo();
        });
        timer = CreateTimer(1);
        timer?.onStop.Add(() =>
        {
            cookingDone = true;
            RefreshArrows();
        });
        // One slot per screen; only the serving screen's slot is filled, the others stay null.
        itemsRight = new ItemContainer?[scenes.Length];
        if (scenes.Length > 2)
        {
            var cups = itemsRight[2] = CreateList(UIManager.Current?.itemsRightPrefab, 2);
            cups?.SetItems(friesHolders, d =>
            {
                if (firesHolder != null && d.Get<UIImage>() is { } image) firesHolder.Sprite = image.Sprite;
                // Safe from null, since this handler is registered only when the list exists.
                cups.UndoDrag(d);
            });
        }
        // Comes last, when the timer and the list are in place to be shown.
        RefreshSceneSelection();
    }

    public override bool CanGoLeft() => false;

    /// <summary>
    /// The conditions follow the screen order: cutting opens the fryer, cooking opens the serving
    /// screen.
    /// </summary>
    public override bool CanGoRight() => Gate(isCut, cookingDone);

    public override void RefreshSceneSelection()
    {
        base.RefreshSceneSelection();
        ShowTimerAndRestart();
    }
}
