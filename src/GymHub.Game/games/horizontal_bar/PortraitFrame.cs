using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// Keeps an interface root over the portrait play area, 720 × 1280 canvas units whatever the window: its canvas
/// scales with whichever side of the area the window limits.
/// </summary>
public sealed class PortraitFrame : Component
{
    public static readonly Vector2 Reference = new(720, 1280);

    private UIRect? _rect;
    private Canvas? _canvas;

    protected override void OnCreate()
    {
        _rect = Get<UIRect>();
        _canvas = GetInParent<Canvas>();
        if (_canvas != null) _canvas.ReferenceResolution = Reference;
        Fit();
    }

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (_rect == null || Engine.ScreenWidth <= 0 || Engine.ScreenHeight <= 0) return;
        var area = PortraitView.Area(Engine);
        var w = (float)Engine.ScreenWidth;
        var h = (float)Engine.ScreenHeight;
        _rect.AnchorMin = new Vector2(area.X / w, area.Y / h);
        _rect.AnchorMax = new Vector2((area.X + area.Width) / w, (area.Y + area.Height) / h);
        _rect.SizeDelta = Vector2.Zero;
        _rect.AnchoredPosition = Vector2.Zero;
        // Height-limited windows scale by height, width-limited ones by width: the area is always 720 × 1280 units.
        if (_canvas != null) _canvas.MatchWidthOrHeight = w / h > PortraitView.Aspect ? 1 : 0;
    }
}
