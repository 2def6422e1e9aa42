using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Hub;

namespace GymHub.Game.Backflip;

/// <summary>The backflip title menu: the best score, play (behind a loading screen), the shop, quit and exit.</summary>
public sealed class MainMenu : Component
{
    /// <summary>The build index that play loads.</summary>
    public int GameLevelIndex = 1;

    public Button? playButton;
    public Button? quitButton;
    public UIText? scoreText;
    public AudioClip? clickSfx;
    public AudioSource? ambience;
    public Loading loading = new();
    public Shop? shop;

    private AsyncLoad? _load;
    private GroupAlpha? _fader;

    protected override void OnStart()
    {
        shop ??= Engine.FindComponent<Shop>();
        if (scoreText != null && Store.HasKey(BackflipGameManager.BestKey))
            scoreText.Text = "YOUR BEST: " + Store.GetInt(BackflipGameManager.BestKey).ToString(CultureInfo.InvariantCulture);
        loading.LoadingScreen?.SetActive(false);
        if (loading.fadeOutImage != null)
        {
            _fader = loading.fadeOutImage.Object.GetOrAdd<GroupAlpha>();
            _fader.Alpha = 1;
            _fader.BlocksHits = false;
        }
    }

    protected override void OnFrame()
    {
        // The back key goes back, as everywhere on the desktop: to the map, with the shop saved. Closing the whole
        // program is the quit button's job, not a stray Escape's.
        if (Input.GetKeyDown(Key.Escape)) ExitGame();
        if (playButton != null) playButton.Interactable = shop?.CanStart ?? true;
        loading.ShowProgress(_load);
        if (_fader == null) return;
        _fader.Alpha = Utilities.MoveTowards(_fader.Alpha, 0, loading.fadeSpeed * GameTime.StepLength);
        _fader.Object.SetActive(_fader.Alpha > 0);
    }

    public void LoadGame()
    {
        if (_load is { IsCancelled: false }) return;
        Engine.Audio.PlayOnce(clickSfx);
        shop?.Save();
        if (loading.drawLoadingscreen) loading.LoadingScreen?.SetActive(true);
        _load = Scenes.LoadAsync(GameLevelIndex);
    }

    public void QuitGame()
    {
        shop?.Save();
        Engine.Quit();
    }

    /// <summary>Back to the older map; the hub's own map stands in when that scene is not built.</summary>
    public void ExitGame()
    {
        shop?.Save();
        if (Scenes.Exists(SceneNames.GameSelect)) Scenes.Load(SceneNames.GameSelect);
        else Scenes.Load(1);
    }
}
