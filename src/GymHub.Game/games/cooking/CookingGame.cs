using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Hub;

namespace GymHub.Game.Cooking;

/// <summary>
/// The kitchen: the row of dishes to pick from, the dish on show, the restart and exit buttons and the failed screen.
/// It stores nothing; restarting reloads the scene and asks for an advertisement, leaving goes through the boot
/// scene to the map.
/// </summary>
public sealed class CookingGame : Component
{
    public static CookingGame? instance;
    public static CookingGame? Current => instance is { IsDestroyed: false } x ? x : null;

    public SceneObject? selectionScreen;
    public UIRect? selectionContainer;
    public float selectionItemSize = 100;
    public SceneObject[] gameModes = [];
    public Sprite[] gameModeIcons = [];
    public SceneObject? resetButton;
    public SceneObject? failedScreen;

    /// <summary>The buttons around a dish (arrows, dishes, restart): put away while the row of dishes is up.</summary>
    public SceneObject? modeChrome;

    /// <summary>Played when a dish is picked.</summary>
    public AudioClip? pickSound;

    /// <summary>The dish on show; −1 before the first pick.</summary>
    public int CurrentMode { get; private set; } = -1;

    protected override void OnCreate()
    {
        instance = this;
        ShowSelection(true);
        foreach (var mode in gameModes) mode.SetActive(false);
        if (selectionContainer == null) return;
        for (var i = 0; i < gameModes.Length; i++)
        {
            var icon = selectionContainer.Object.CreateChild(gameModes[i].Name);
            icon.Add<UIRect>(r =>
            {
                r.AnchorMin = Vector2.Zero;
                r.AnchorMax = new Vector2(0, 1);
                r.Pivot = new Vector2(0.5f);
                r.SizeDelta = new Vector2(selectionItemSize, 0);
                r.AnchoredPosition = new Vector2((i + 0.6f) * selectionItemSize, 0);
            });
            icon.Add<UIImage>(image =>
            {
                image.Sprite = i < gameModeIcons.Length ? gameModeIcons[i] : null;
                image.PreserveAspect = true;
            });
            var mode = i;
            icon.Add<Button>(b =>
            {
                b.PressSound = pickSound;
                b.OnClick.Add(() => StartMode(mode));
            });
        }
        selectionContainer.SizeDelta = new Vector2((gameModes.Length + 0.2f) * selectionItemSize, 0);
    }

    /// <summary>Shows the row of dishes over the dish on show.</summary>
    public void StartButton() => ShowSelection(true);

    public void StartMode(int mode)
    {
        if (mode < 0 || mode >= gameModes.Length)
        {
            Log.Warn($"Cooking: no dish {mode}");
            return;
        }
        ShowSelection(false);
        for (var i = 0; i < gameModes.Length; i++) gameModes[i].SetActive(i == mode);
        CurrentMode = mode;
        if (UIManager.Current is { } ui)
        {
            ui.arrowHandler = gameModes[mode].Get<IArrowHandler>();
            ui.RefreshArrows();
        }
    }

    public void Reset()
    {
        Scenes.Reload();
        if (AdsControl.Instance is { } ads) ads.showAds();
        else Log.Info("Cooking: no advertising facade, no advertisement");
    }

    public void ExitGame() => Scenes.Load(0);

    /// <summary>Back: off the failed screen to the map, from the row of dishes to the dish, from a dish to the row.</summary>
    protected override void OnFrame()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (failedScreen is { ActiveSelf: true }) ExitGame();
        else if (selectionScreen is { ActiveSelf: true }) Back();
        else StartButton();
    }

    private void Back()
    {
        if (CurrentMode >= 0) ShowSelection(false);
        else ExitGame();
    }

    private void ShowSelection(bool show)
    {
        selectionScreen?.SetActive(show);
        modeChrome?.SetActive(!show);
    }
}
