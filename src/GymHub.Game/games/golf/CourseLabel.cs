using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Golf;

/// <summary>Names the course being played under the level, so that the next course reads as a new one.</summary>
public sealed class CourseLabel : Component
{
    public UIText label = null!;
    private int shown = -1;

    protected override void OnFrame()
    {
        var course = ZelGolf.GameController.Instance?.CurrentLevel?.LevelIndex ?? 0;
        if (course == shown) return;
        shown = course;
        label.Text = "COURSE " + (course + 1).ToString(CultureInfo.InvariantCulture);
    }
}
