using System.Collections;
using System.Globalization;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Platform;
using GymHub.Engine.Tweens;
using GymHub.Engine.UI;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Hub;

/// <summary>
/// The game map: a tap on a destination sends the marker hopping along the road to the path point nearest it, and a
/// quarter of a second later launches it: the return path is stored, the loading overlay fades in and the scene
/// loads one second later. A destination not in this build says so at once instead. Also the medal count, the
/// medal-unlock dialog and the rewarded-video panel; the back key closes whichever of them is open.
/// </summary>
public sealed class MainMenuControl : Component
{
    /// <summary>Destination n loads element n−1; the ninth spot loads nothing.</summary>
    public static readonly (string? Scene, string UnlockSuffix)[] Destinations =
    [
        (SceneNames.TrainingMenu, ""),
        (SceneNames.ChampionshipMenu, "2_championship"),
        (SceneNames.Running, ""),
        (SceneNames.DressUp, "3_dressup"),
        (SceneNames.FootSurgery, "4_surgery"),
        (SceneNames.ShaveSalon, "5_salon"),
        (SceneNames.Cooking, "6_cooking"),
        (SceneNames.GolfMain, "7_golf"),
        (null, ""),
    ];

    /// <summary>The control points of the drawn path, objects of the scrolled map.</summary>
    public Transform[] lTpath = [];
    public PathSpline? splinePath;
    public Transform[] buttons = [];
    public Transform? playerIcon;
    public float targetRatioOnPath;
    public string levelToLoad = "";
    public int buttonToLoad;
    public int unlockPrice = 80;
    /// <summary>The full-screen loading overlay, faded by its group's alpha; it never takes taps.</summary>
    public GroupAlpha? loadingMenu;
    public SceneObject? medalRequirementMenu;
    public Button? medalRequirementButton;
    public Button? medalVideoButton;
    public UIText? medalRequirementText;
    public SceneObject? watchLater;
    public UIText? MedalCountText;
    public bool playerMoving;
    public bool loading;

    /// <summary>Scene content: the scrolled picture that holds the path, the places and the marker.</summary>
    public UIRect? mapContent;

    /// <summary>Scene content: a note that tells the player a destination is not open yet.</summary>
    public ComingSoonNote? comingSoon;

    /// <summary>How long the marker takes along the road: it arrives as the loading overlay closes in.</summary>
    public const float HopSeconds = 1.1f;

    // The map's window is the screen at the canvas's reference width.
    private const float ViewWidth = 1280;
    private const float HopHeight = 26;
    private const float HopsPerScreen = 3;

    private Tween? _fade;
    private bool _splineStale;
    private Routine? _hop;

    private int MedalCount => Medals.Get(Store);

    protected override void OnStart()
    {
        Time.TargetFrameRate = 60;
        FadeLoading(0, 0.05f);
        RebuildSpline();
        CheckMedalUnlock();
        PlaceMarkerAtLastVisit();
    }

    // Back from a place, the marker waits where the player left the map, and the map shows it.
    private void PlaceMarkerAtLastVisit()
    {
        var last = Array.FindIndex(Destinations, d => d.Scene != null && d.Scene == SuperScene.Current?.superScene);
        if (last < 0 || last >= buttons.Length || playerIcon == null) return;
        if (mapContent != null)
        {
            var travel = Math.Max(0, mapContent.SizeDelta.X - ViewWidth);
            var x = Math.Clamp(buttons[last].LocalPosition.X - ViewWidth / 2, 0, travel);
            mapContent.AnchoredPosition = new Vector2(-x, mapContent.AnchoredPosition.Y);
            RebuildSpline();
        }
        playerIcon.Position = splinePath!.PointAt(splinePath.RatioOfNearest(buttons[last].Position));
    }

    // ---- the path and the destinations ----------------------------------------------

    public void TapButton(int buttonNumber)
    {
        if (playerMoving) return;
        if (buttonNumber < 1 || buttonNumber > buttons.Length)
        {
            Log.Warn($"map: there is no destination {buttonNumber}");
            return;
        }
        if (_splineStale) RebuildSpline();
        targetRatioOnPath = splinePath?.RatioOfNearest(buttons[buttonNumber - 1].Position) ?? 0;
        buttonToLoad = buttonNumber;
        playerMoving = true;
        StartRoutine(MoveMarker());
    }

    private IEnumerator MoveMarker()
    {
        if (playerIcon != null && splinePath != null)
        {
            if (_hop != null) StopRoutine(_hop);
            _hop = StartRoutine(Hop(splinePath, splinePath.RatioOfNearest(playerIcon.Position), targetRatioOnPath));
        }
        yield return Wait.Seconds(0.25f);
        GoToLevel();
        playerMoving = false;
    }

    // Little hops along the road, more of them the further she goes, easing in and out.
    private IEnumerator Hop(PathSpline path, float from, float to)
    {
        var hops = MathF.Max(1, MathF.Round(Vector3.Distance(path.PointAt(from), path.PointAt(to)) / ViewWidth * HopsPerScreen * 2));
        for (var t = 0f; t < HopSeconds; t += Time.DeltaTime)
        {
            var k = Easing.Evaluate(Ease.InOutSine, t / HopSeconds);
            var lift = MathF.Abs(MathF.Sin(k * MathF.PI * hops)) * HopHeight;
            playerIcon!.Position = path.PointAt(from + (to - from) * k) + new Vector3(0, lift, 0);
            yield return null;
        }
        playerIcon!.Position = path.PointAt(to);
        _hop = null;
    }

    protected override void OnFrame()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (medalRequirementMenu is { ActiveSelf: true }) medalRequirementMenu.SetActive(false);
        else if (watchLater is { ActiveSelf: true }) CloseWatchLater();
    }

    public void GoToLevel()
    {
        if (buttonToLoad < 1 || buttonToLoad > Destinations.Length) return;
        if (Destinations[buttonToLoad - 1].Scene is not { } scene)
        {
            levelToLoad = SceneNames.Golf;
            Analytics.Current?.LogEvent("LoadingGame" + Number(buttonToLoad));
            comingSoon?.Show("This spot");
            return;
        }
        if (!Scenes.Exists(scene))
        {
            // Not in this build: answer at once, with no loading overlay for a load that will not come.
            Log.Warn($"map: '{scene}' is not built yet; staying on the map");
            comingSoon?.Show(MapLayout.PlaceNames[buttonToLoad - 1]);
            return;
        }
        if (SuperScene.Current is not { } route || Analytics.Current is not { } analytics)
        {
            Log.Error("map: the boot scene's routing objects are missing; nothing is launched");
            return;
        }
        levelToLoad = scene;
        if (buttonToLoad != 3) analytics.LogEvent("LoadingGame" + Number(buttonToLoad));
        route.superScene = scene;
        AnalyticsService.Of(Engine).CustomEvent("LoadingGame" + Number(buttonToLoad));
        FadeLoading(0.7f, 0.7f);
        if (loading) return;
        loading = true;
        Invoke(LoadChosen, 1f);
    }

    private void LoadChosen() => Scenes.Load(levelToLoad);

    private void FadeLoading(float to, float seconds)
    {
        if (loadingMenu is not { } group) return;
        _fade?.Kill();
        _fade = Tweener.Value(this, group.Alpha, to, seconds, a => group.Alpha = a);
    }

    /// <summary>The map scrolled: the spline follows the moved points, rebuilt when next asked rather than each frame of a drag.</summary>
    public void MapMoved(float x, float y) => _splineStale = true;

    private void RebuildSpline()
    {
        _splineStale = false;
        var points = new Vector3[lTpath.Length];
        for (var i = 0; i < points.Length; i++) points[i] = lTpath[i].Position;
        splinePath = new PathSpline(points);
    }

    // ---- medals and unlocks -----------------------------------------------------------

    public void CheckMedalUnlock()
    {
        medalRequirementMenu?.SetActive(false);
        watchLater?.SetActive(false);
        if (MedalCountText != null) MedalCountText.Text = Number(MedalCount);
        Medals.MarkUnlocked(Store, 0);
        foreach (var b in buttons)
            if (b.Object.Get<ScaleTo>() is { } pop) pop.Enabled = true;
        Store.Save();
    }

    public void ShowUnlock()
    {
        // Nothing to unlock in a place that is not built yet.
        if (buttonToLoad >= 1 && buttonToLoad <= Destinations.Length && Destinations[buttonToLoad - 1].Scene is { } scene && !Scenes.Exists(scene))
        {
            comingSoon?.Show(MapLayout.PlaceNames[buttonToLoad - 1]);
            return;
        }
        medalRequirementMenu?.SetActive(true);
        if (medalRequirementText != null) medalRequirementText.Text = Number(unlockPrice);
        if (medalRequirementButton != null) medalRequirementButton.Interactable = MedalCount >= unlockPrice;
    }

    public void PayToUnlock()
    {
        // The button's state is the gate; this keeps the count from going below zero if anything else calls it.
        if (MedalCount < unlockPrice) return;
        Medals.Set(Store, MedalCount - unlockPrice);
        UnlockGame();
        CheckMedalUnlock();
    }

    public void UnlockGame()
    {
        Medals.MarkUnlocked(Store, buttonToLoad - 1);
        var suffix = buttonToLoad >= 1 && buttonToLoad <= Destinations.Length ? Destinations[buttonToLoad - 1].UnlockSuffix : "";
        Analytics.Current?.LogUnlock("game_" + suffix);
    }

    /// <summary>Every destination is open, paid for or not.</summary>
    public bool IsGameUnlocked(int gameId) => true;

    public void AddMedal()
    {
        Log.Info("ADD");
        Medals.Set(Store, MedalCount + 50);
        CheckMedalUnlock();
    }

    public void ResetMedal()
    {
        Log.Info("Reset");
        Medals.Set(Store, 0);
        CheckMedalUnlock();
    }

    // ---- the video panel --------------------------------------------------------------

    public void WatchLater()
    {
        medalRequirementMenu?.SetActive(false);
        watchLater?.SetActive(true);
        StartRoutine(EnableVideoButton());
    }

    private IEnumerator EnableVideoButton()
    {
        if (medalVideoButton == null) yield break;
        medalVideoButton.Interactable = VideoLoaded();
        while (!VideoLoaded()) yield return null;
        medalVideoButton.Interactable = true;
    }

    private static bool VideoLoaded() => AdsControl.Instance?.isRewardedAdLoaded() ?? false;

    public void WatchRewardedVideo() => AdsControl.Instance?.ShowRewardedAds();

    public void CloseWatchLater() => watchLater?.SetActive(false);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
