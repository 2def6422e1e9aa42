using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Hub;

namespace GymHub.Game.HorizontalBar;

/// <summary>The run's counters, class-wide so that every screen reads the same: catches, medals, and both bests.</summary>
public sealed class GameUIControl : Component
{
    public const string RecordKey = "record";
    public const string Record1Key = "record_1";

    public static GameUIControl? gameUIControl;

    /// <summary>The clock is in force and clocks appear among the pickups.</summary>
    public static bool timeTrials;

    /// <summary>The medal count shown in play: the store's value at the restart plus this run's pickups.</summary>
    public static int coins;

    public static int points = -1;
    public static int record;
    public static float points_1 = -1;
    public static float record_1;

    public UIText? pointsText, coinsText;
    public SceneObject? timerText;

    public static GameUIControl? Current => gameUIControl is { IsDestroyed: false } g ? g : null;

    protected override void OnCreate() => gameUIControl = this;

    protected override void OnStart() => updateUI();

    public void reset()
    {
        points = -1;
        coins = Medals.Get(Store);
        record = Store.GetInt(RecordKey);
        record_1 = Store.GetFloat(Record1Key);
        updateUI();
        timerText?.SetActive(timeTrials);
    }

    public void addPoints(int n)
    {
        points += n;
        if (pointsText != null) pointsText.Text = Math.Max(0, points).ToString(CultureInfo.InvariantCulture);
    }

    public void addCoins(int n)
    {
        coins += n;
        if (coinsText != null) coinsText.Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    public void updateUI()
    {
        addPoints(0);
        addCoins(0);
    }
}
