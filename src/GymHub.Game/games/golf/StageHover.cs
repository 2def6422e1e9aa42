using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.ZelTennisGolf;

namespace GymHub.Game.Golf;

/// <summary>
/// The stage selection's tip: while the pointer is over a course it says what that course is, won, to win or
/// padlocked and why; it hides when the pointer leaves.
/// </summary>
public sealed class StageHover : Component
{
    public LevelSelectController select = null!;
    public SceneObject tip = null!;
    public UIText text = null!;

    private GameScreenControl? shown;

    protected override void OnFrame()
    {
        foreach (var level in select.Levels)
        {
            if (level.Get<GameScreenControl>() is not { } hover) continue;
            if (hover.state == Settings.Pressed)
            {
                shown = hover;
                text.Text = Describe(level.LevelIndex, LevelSelectController.StoredLevel(Store));
                tip.SetActive(true);
            }
            else if (hover == shown && hover.state == Settings.Released)
            {
                shown = null;
                tip.SetActive(false);
            }
        }
    }

    public static string Describe(int index, int reached)
    {
        string Name(int i) => "Course " + (i + 1).ToString(CultureInfo.InvariantCulture);
        var winAt = MenuStateGameOver.WonScore.ToString(CultureInfo.InvariantCulture);
        if (index > reached) return Name(index) + " is locked: win " + Name(index - 1).ToLowerInvariant() + " to open it";
        return index < reached ? Name(index) + ": won! Play it again any time" : Name(index) + ": reach level " + winAt + " to win it";
    }
}
