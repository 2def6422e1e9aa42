/*
 * Fills the end panel from the static counters in GameUIControl whenever it is rendered visible.
 * OnCreate keeps the wording of the three texts as templates, and UpdateStats writes each text
 * anew from its template, choosing between the two modes' scores by gameMode.
 */
using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Toolkit;

namespace GymHub.Game.HorizontalBar;

/// <summary>The end of a run: score, best and medals, filled into the texts' "{Value}" templates.</summary>
public sealed class EndMenuControl : GenericWindow
{
    public const string Value = "{Value}";

    public static EndMenuControl? endMenuControl;

    public UIText? scoreText, hiscoreText, coinsText;
    public string scoreString = "", hiscoreString = "", coinsString = "";
    public SceneObject? lostEndMenu, winEndMenu;

    public static EndMenuControl? Current => endMenuControl is { IsDestroyed: false } e ? e : null;

    protected override void OnCreate()
    {
        endMenuControl = this;
        // The templates must be read before the first UpdateStats, which overwrites the texts and
        // with them the placeholder; replacing in the live text would work only once.
        scoreString = scoreText?.Text ?? "";
        hiscoreString = hiscoreText?.Text ?? "";
        coinsString = coinsText?.Text ?? "";
    }

    public override void render(bool show)
    {
        base.render(show);
        // Hiding leaves the texts alone, so the render(false) of a restart costs no update.
        if (show) UpdateStats();
    }

    public void UpdateStats()
    {
        var inv = CultureInfo.InvariantCulture;
        var bounce = GameControl.Current?.gameMode == 1;
        // The catch count starts a run at -1, so a run without a catch is shown as 0. Bounce
        // scores are floats printed with one decimal, as 12.34 becomes 12.3.
        var score = bounce ? GameUIControl.points_1.ToString("F1", inv) : Math.Max(0, GameUIControl.points).ToString(inv);
        var best = bounce ? GameUIControl.record_1.ToString("F1", inv) : GameUIControl.record.ToString(inv);
        if (scoreText != null) scoreText.Text = scoreString.Replace(Value, score);
        if (hiscoreText != null) hiscoreText.Text = hiscoreString.Replace(Value, best);
        if (coinsText != null) coinsText.Text = coinsString.Replace(Value, GameUIControl.coins.ToString(inv));
        lostEndMenu?.SetActive(false);
        winEndMenu?.SetActive(false);
    }
}
