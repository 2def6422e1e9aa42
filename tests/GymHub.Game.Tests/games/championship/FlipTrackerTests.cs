using System.Numerics;
using GymHub.Game.Championship.Trampoline;

namespace GymHub.Game.Tests.Championship;

public class FlipTrackerTests
{
    /// <summary>Turns the body by the given legs of degrees (positive counter-clockwise) at 4.5° a frame.</summary>
    private static (int Front, int Back) Turn(params float[] legs)
    {
        var tracker = new FlipTracker();
        var angle = 0f;
        int front = 0, back = 0;
        Count(tracker.Track(Up(angle)));
        foreach (var leg in legs)
        {
            var frames = (int)MathF.Round(MathF.Abs(leg) / 4.5f);
            for (var i = 0; i < frames; i++)
            {
                angle += MathF.Sign(leg) * 4.5f;
                Count(tracker.Track(Up(angle)));
            }
        }
        return (front, back);

        void Count(FlipKind k)
        {
            if (k == FlipKind.Front) front++;
            if (k == FlipKind.Back) back++;
        }
    }

    private static Vector2 Up(float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(r), MathF.Cos(r));
    }

    [Theory]
    [InlineData(new[] { -360f }, 1, 0)]
    [InlineData(new[] { 360f }, 0, 1)]
    [InlineData(new[] { -720f }, 2, 0)]
    [InlineData(new[] { 765f }, 0, 2)]
    [InlineData(new[] { -265f }, 0, 0)]
    // Back from upside down without passing the far side: no flip, and the next full turn still counts once.
    [InlineData(new[] { -170f, 170f }, 0, 0)]
    [InlineData(new[] { -170f, 170f, -360f }, 1, 0)]
    // Changing direction in mid-turn converts the flip under way.
    [InlineData(new[] { -60f, 420f }, 0, 1)]
    public void Full_turns_count_as_flips_by_direction(float[] legs, int front, int back)
    {
        Assert.Equal((front, back), Turn(legs));
    }
}
