using System.Globalization;
using System.Numerics;
using GymHub.Engine;
using GymHub.Game.Art;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>Shows what each element scored, rising over the gymnast: "+30" and the element's name.</summary>
public sealed class ScorePopups : Component
{
    public Transform? anchor;
    public Vector3 offset = new(0, 1.3f, 0);

    public void Show(float gained, string? title)
    {
        if (anchor == null) return;
        var color = gained <= 0 ? Palette.Danger : Palette.Gold;
        var text = (gained > 0 ? "+" : "") + gained.ToString(CultureInfo.InvariantCulture);
        RisingMark.Spawn(Object.Scene, anchor.Position + offset, text, title, color);
    }
}
