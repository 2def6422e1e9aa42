using System.Collections;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Cooking;

/// <summary>
/// A dish as a row of screens, one shown at a time. Each screen may have a left and a right item list, which slide
/// in whenever the screen is shown, and one screen may hold the cooking timer. A mode sets itself up before its
/// first frame, that is the first time it is shown, and keeps its state while other modes are shown.
/// </summary>
public abstract class ModeBase : Component, IArrowHandler
{
    public SceneObject[] scenes = [];
    public int currentScene;
    public int sceneWithTimer = -1;
    public ItemContainer?[] itemsLeft = [];
    public ItemContainer?[] itemsRight = [];
    public Timer? timer;

    public virtual void ArrowLeft()
    {
        if (!CanGoLeft()) return;
        currentScene--;
        RefreshSceneSelection();
    }

    public virtual void ArrowRight()
    {
        if (!CanGoRight()) return;
        currentScene++;
        RefreshSceneSelection();
    }

    public virtual bool CanGoLeft() => currentScene > 0;

    public virtual bool CanGoRight() => currentScene + 1 < scenes.Length;

    public virtual void RefreshSceneSelection()
    {
        for (var i = 0; i < scenes.Length; i++) scenes[i].SetActive(i == currentScene);
        var ui = UIManager.Current;
        if (ui == null) return;
        if (Slot(itemsLeft) is { } left) ui.ShowFromSide(left.Get<UIRect>()!);
        if (Slot(itemsRight) is { } right) ui.ShowFromSide(right.Get<UIRect>()!);
        if (currentScene == sceneWithTimer && timer != null) ui.ShowFromSide(timer.Get<UIRect>()!);
        ui.RefreshArrows();
    }

    protected static void RefreshArrows() => UIManager.Current?.RefreshArrows();

    /// <summary>Onwards from a screen once its task is done: one flag per screen, none past the last flag.</summary>
    protected bool Gate(params ReadOnlySpan<bool> done) => currentScene >= 0 && currentScene < done.Length && done[currentScene];

    /// <summary>The timer on its screen and the restart button on the last screen, the finished dish.</summary>
    protected void ShowTimerAndRestart()
    {
        if (currentScene == sceneWithTimer) timer?.Object.SetActive(true);
        if (currentScene == scenes.Length - 1) CookingGame.Current?.resetButton?.SetActive(true);
    }

    /// <summary>A list made from a template under one of the screens; null (and a log line) without the template.</summary>
    protected ItemContainer? CreateList(Template? template, int screen)
    {
        if (template == null || screen >= scenes.Length)
        {
            Log.Warn($"{Name}: no list template for screen {screen}");
            return null;
        }
        return Instantiate(template, scenes[screen].Transform).Get<ItemContainer>();
    }

    /// <summary>The timer made from its template under a screen, reset and hidden until the screen needs it.</summary>
    protected Timer? CreateTimer(int screen)
    {
        if (UIManager.Current?.timerPrefab is not { } template || screen >= scenes.Length)
        {
            Log.Warn($"{Name}: no timer template");
            return null;
        }
        var made = Instantiate(template, scenes[screen].Transform).Get<Timer>()!;
        made.Reset();
        made.Object.SetActive(false);
        return made;
    }

    /// <summary>Whether a dragged element was let go inside an area.</summary>
    protected static bool Inside(Draggable item, UIRect? area) =>
        area != null && item.Get<UIRect>() is { } rect && DropArea.Contains(area, rect);

    /// <summary>
    /// Runs a step on the scene controller, which is never hidden, so that a step begun before the player switches
    /// dish still finishes while the dish is away.
    /// </summary>
    protected void RunStep(IEnumerator step) => ((Component?)CookingGame.Current ?? this).StartRoutine(step);

    private ItemContainer? Slot(ItemContainer?[] lists) =>
        currentScene >= 0 && currentScene < lists.Length ? lists[currentScene] : null;
}
