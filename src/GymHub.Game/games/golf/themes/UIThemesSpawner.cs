using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>Lays out one button per theme on the themes screen, in menu order, in rows.</summary>
public sealed class UIThemesSpawner(UIThemesSpawner.Settings settings, Func<UITheme> factory, ThemesController themeCtrl)
{
    public sealed class Settings
    {
        /// <summary>The first button's top left corner, from the top left of the content.</summary>
        public Vector2 startPoint = new(27, 0);
        public float widthToStartPoint = 210;
        public float gap = 12;
        public int perRow = 3;
        public float rowHeight = 178;
    }

    public readonly Settings settings = settings;

    public void Initialize()
    {
        var themes = themeCtrl.ListThemes;
        for (var i = 0; i < themes.Count; i++)
        {
            var theme = themes[i];
            var button = factory();
            button.ThemeName = theme.name;
            button.Price = theme.coinSetting.themeCost;
            button.ThemePic = Tools.LoadFromRes<Texture2D>(button.Engine.Resources, theme.menuSettings.pathThemeLogo) is { } t
                ? Sprite.FromTexture(t) : null;
            var (col, row) = (i % settings.perRow, i / settings.perRow);
            button.rectTrans.AnchoredPosition = settings.startPoint + new Vector2(col * (settings.widthToStartPoint + settings.gap), -row * settings.rowHeight);
            button.Init();
        }
    }
}
