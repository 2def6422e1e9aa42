using GymHub.Engine;

namespace GymHub.Game.Cooking;

/// <summary>The tint of a patty on the grill: pink when raw, white halfway, grey when the timer runs out.</summary>
public static class PattyColour
{
    public static readonly Color Raw = new(1, 0.7f, 0.7f, 1);

    public static Color At(float fraction)
    {
        if (fraction < 0.5f)
        {
            var g = 0.5f + 0.5f * Math.Clamp(2 * fraction, 0, 1);
            return new Color(1, g, g, 1);
        }
        var k = 1 - 0.5f * Math.Clamp(2 * (fraction - 0.5f), 0, 1);
        return new Color(k, k, k, 1);
    }
}
