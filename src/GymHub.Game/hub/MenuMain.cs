using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Platform;
using GymHub.Engine.UI;

namespace GymHub.Game.Hub;

/// <summary>
/// A mode menu (Training Center or Championship): shows the medal count, launches its four events and leaves to the
/// map through the boot scene. Starting an event leaves the return path alone, so a game goes back to the menu the
/// map last launched.
/// </summary>
public sealed class MenuMain : Component
{
    public static readonly Vector2 EarthGravity = new(0, -9.81f);

    /// <summary>Overlay shown while a game loads.</summary>
    public SceneObject? loading;

    /// <summary>The panel with the game buttons.</summary>
    public SceneObject? menuMode;

    public UIText? starText;

    /// <summary>Scene content: tells the player an event is not open in this build.</summary>
    public ComingSoonNote? comingSoon;

    protected override void OnStart()
    {
        Time.TimeScale = 1;
        Engine.Physics.Gravity = EarthGravity;
        if (starText != null) starText.Text = Medals.Get(Store).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // Back from a mode menu is the map (an open advertisement takes the key before this reads it).
    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Escape)) ExitGame();
    }

    public void startMode_backflip() => Launch("PlayBackflip", SceneNames.Backflip, "game_1_backflip", "Backflip");
    public void startMode_balanceBeam() => Launch("PlayBalanceBeam", SceneNames.BalanceGame, "game_1_balancebeam", "Balance Beam");
    public void startMode_horizontalBar() => Launch("PlayHorizontalBar", SceneNames.HorizontalMain, "game_1_horizontalbar", "Horizontal Bar");
    public void startMode_running() => Launch("PlayRunning", SceneNames.Running, "game_1_running", "Running");
    public void startMode_championshipBalanceBeam() => Launch("PlayBalanceBeamChampionship", SceneNames.ChampionshipBeam, "game_2_balancebeam", "Balance Beam");
    public void startMode_flooring() => Launch("PlayFlooring", SceneNames.Flooring, "game_2_flooring", "Floor");
    public void startMode_trampoline() => Launch("PlayTrampoline", SceneNames.Trampoline, "game_2_trampoline", "Trampoline");
    public void startMode_unevenBar() => Launch("PlayUnevenBar", SceneNames.UnevenBar, "game_2_unevenbar", "Uneven Bars");

    public void disableAll() => menuMode?.SetActive(false);

    public void gotoMode()
    {
        menuMode?.SetActive(false);
        menuMode?.SetActive(true);
    }

    public void gotoHome()
    {
        disableAll();
        gotoMode();
    }

    public void ExitGame()
    {
        Engine.Physics.Gravity = PhysicsWorld.DefaultGravity;
        Scenes.Load(0);
    }

    private void Launch(string eventName, string scene, string playId, string caption)
    {
        loading?.SetActive(true);
        AnalyticsService.Of(Engine).CustomEvent(eventName);
        if (Scenes.Exists(scene)) Scenes.Load(scene);
        else
        {
            // Not in this build: say so and keep the menu usable.
            Log.Warn($"'{scene}' is not built yet; staying in the menu");
            loading?.SetActive(false);
            comingSoon?.Show(caption);
        }
        Analytics.Current?.LogPlay(playId);
    }
}
