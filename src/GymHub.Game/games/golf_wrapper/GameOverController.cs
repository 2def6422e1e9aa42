using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.ZelTennisGolf;

/// <summary>
/// The stars panel of a finished course: the stars earned and out of how many, what a win or a loss shows, and the
/// continue button to the next course. A win of the furthest open course opens the next one ("LevelNumber").
/// </summary>
public sealed class GameOverController : Component
{
    public static GameOverController? instance;

    public static GameOverController? Instance => instance is { IsDestroyed: false } g ? g : null;

    public UIText? YourScore;
    public UIText? VisitorScore;
    public List<SceneObject> PositiveObjects = new();
    public List<SceneObject> NegativeObjects = new();
    public SceneObject? ContinueButton;

    /// <summary>Four pictures of the stars: picture 3 − score shows a score of 0 to 3.</summary>
    public Sprite[] StarsSprites = [];
    public UIImage? StarsContainer;

    protected override void OnCreate() => instance = this;

    public void CalculateResults(int yourScore, int visitorScore)
    {
        if (YourScore != null) YourScore.Text = yourScore.ToString(CultureInfo.InvariantCulture);
        if (VisitorScore != null) VisitorScore.Text = visitorScore.ToString(CultureInfo.InvariantCulture);
        var picture = 3 - yourScore;
        if (picture < 0 || picture >= StarsSprites.Length)
        {
            Log.Warn($"A score of {yourScore} has no stars image");
            return;
        }
        if (StarsContainer != null) StarsContainer.Sprite = StarsSprites[picture];
    }

    /// <summary>Shows what a win shows, or what a loss shows (the other kind hidden, the panel is reused), and saves.</summary>
    public void PositiveFeedback(bool ans)
    {
        foreach (var o in PositiveObjects) o.SetActive(ans);
        foreach (var o in NegativeObjects) o.SetActive(!ans);
        SaveScore(ans);
    }

    public void SaveScore(bool ans)
    {
        EnableButton(ans);
        if (!ans) return;
        var current = ZelGolf.GameController.Instance?.CurrentLevel?.LevelIndex ?? 0;
        var reached = LevelSelectController.StoredLevel(Store);
        if (reached == current)
        {
            LevelSelectController.StoreLevel(Store, reached + 1);
            Log.Info("Game Won!");
        }
        if (current + 1 >= (LevelSelectController.Instance?.Levels.Count ?? 0)) EnableButton(false);
    }

    public void EnableButton(bool ans) => ContinueButton?.SetActive(ans);

    /// <summary>The course after the current one becomes current; on the last course nothing changes.</summary>
    public void Continue()
    {
        if (ZelGolf.GameController.Instance is not { CurrentLevel: { } current } wrapper) return;
        var levels = LevelSelectController.Instance?.Levels;
        if (levels == null || current.LevelIndex + 1 >= levels.Count) return;
        wrapper.CurrentLevel = levels[current.LevelIndex + 1];
    }
}
