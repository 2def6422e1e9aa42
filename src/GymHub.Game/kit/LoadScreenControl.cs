using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Hub;

namespace GymHub.Game.Kit;

/// <summary>The loading screen: starts loading the game menu and shows how far it has got, as a number and a bar.</summary>
public sealed class LoadScreenControl : Component
{
    public UIText? loadingText;
    public UIImage? progressBar;
    public int loadProgress;

    private AsyncLoad? _load;

    protected override void OnStart()
    {
        Show();
        _load = Scenes.LoadAsync(SceneNames.GameSelect);
    }

    protected override void OnFrame()
    {
        if (_load == null || _load.IsDone) return;
        // Halves go to the even neighbour, as the standard rounding does.
        var progress = (int)Math.Round(_load.Progress * 100);
        if (progress == loadProgress) return;
        loadProgress = progress;
        Show();
    }

    private void Show()
    {
        if (loadingText != null) loadingText.Text = "Loading... " + loadProgress + "%";
        if (progressBar != null) progressBar.FillAmount = loadProgress / 100f;
    }
}
