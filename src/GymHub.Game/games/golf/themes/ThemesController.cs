/*
 * Loads theme records into a list sorted for the menu and pushes the chosen one into shared
 * materials, interface colours, the ball and the level manager. Initialize must run first: it
 * fills the list, applies the stored theme and subscribes the handlers. After that a theme change
 * arrives by name, through the menu event or the select signal, or by enum, through a settings
 * change that Tick notices. All routes end in SetTheme. Restart and new-spot events call Reload,
 * which restores the ball's surface.
 */
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Golf;

/// <summary>
/// Reads the themes and applies the current one: it restyles the shared materials of the course, the sky, the flag,
/// the hole, the ball and its trail, colours the interface, and gives the ball and the coins the theme's values.
/// </summary>
public sealed class ThemesController(ThemesController.Settings settings, ThemesController.SceneObjSettings scSettings, Ball ball,
    PunchCursor punchCursor, LevelsManager levelManager, MenuHandler menuHandler, SignalThemeSelect signalThemeSelect)
{
    public sealed class Settings
    {
        public ThemesType currentTheme = ThemesType.Normal;
        public CourseMaterials materials = null!;
    }

    public sealed class SceneObjSettings
    {
        public UIImage? imgClock;
        public UIText? labelLevel;
    }

    public const string _mainTex = "_MainTex";

    public readonly Settings settings = settings;
    public readonly SceneObjSettings scSettings = scSettings;
    public readonly List<Theme> ListThemes = new();
    /// <summary>
    /// The surface last loaded by a theme; null until one loads, and Reload then leaves the
    /// collider alone.
    /// </summary>
    public PhysicsMaterial2D? ballPhys;
    /// <summary>
    /// The enum value Tick last acted on, compared with settings.currentTheme to detect a change.
    /// </summary>
    public ThemesType themeCheck = ThemesType.Normal;

    private GameEngine Engine => ball.Engine;

    public void Initialize()
    {
        foreach (var text in Engine.Resources.LoadAll<string>(Constants._themesSettings))
            if (GolfJson.Read<Theme>(text, Engine.Log, "a golf theme") is { } theme) ListThemes.Add(theme);
        // A stable sort, so themes of one order keep their load order.
        var sorted = ListThemes.OrderBy(t => t.menuSettings.orderInMenu).ToList();
        ListThemes.Clear();
        ListThemes.AddRange(sorted);
        // With no stored choice, the theme that sorts first in the menu becomes the current one.
        if (ListThemes.Count == 0) Engine.Log.Error("No golf themes found under " + Constants._themesSettings + "; the course keeps its look");
        else if (PrefsCenter.CurrentTheme.Length == 0) PrefsCenter.CurrentTheme = ListThemes[0].name;

        // To be applied at start, a theme needs a ThemesType member of the same name, and the
        // stored name must be in lower case to match. Without a match no theme is applied and the
        // materials keep their look.
        foreach (var type in Enum.GetValues<ThemesType>())
        {
            if (type.ToString().ToLowerInvariant() != PrefsCenter.CurrentTheme) continue;
            // Both fields are set together so that the next Tick sees no difference and does not
            // apply the theme again.
            settings.currentTheme = themeCheck = type;
            SetTheme(type.ToString());
            break;
        }
        // Comes after SetTheme, which gives the level manager the theme's coin range.
        levelManager.CoinsSetUp();
        GameEvent.OnRestartGame += Reload;
        GameEvent.OnRestartLevel += Reload;
        GameEvent.OnNewSpot += Reload;
        MenuEvent.OnThemeChange += SetTheme;
        // UITheme fires this signal when a button becomes the selected one, which brings the
        // choice here.
        signalThemeSelect.Fired += SetTheme;
    }

    public void Tick()
    {
        if (settings.currentTheme == themeCheck) return;
        themeCheck = settings.currentTheme;
        SetTheme(themeCheck.ToString());
    }

    public void Dispose() => signalThemeSelect.Fired -= SetTheme;

    /// <summary>
    /// Ignores case, so "Winter" from the enum and "winter" from the preferences find the same
    /// theme. If names repeat, the earliest in menu order wins.
    /// </summary>
    public Theme? Find(string name) => ListThemes.FirstOrDefault(t => string.Equals(t.name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// An unknown name is logged and changes nothing, because the lookup comes before the first
    /// write. Setting a theme by name does not touch settings.currentTheme, so Tick does not react
    /// to it.
    /// </summary>
    public void SetTheme(string name)
    {
        var theme = Find(name);
        if (theme == null)
        {
            Engine.Log.Error("Theme " + name + " doesnt exist");
            return;
        }
        PrefsCenter.CurrentTheme = theme.name;
        var m = settings.materials;
        m.grassUpMat.Color = theme.fieldsColors.colUp.ToColor();
        m.grassMiddleMat.Color = theme.fieldsColors.colMiddle.ToColor();
        m.shadowMat.Color = theme.fieldsColors.colShadow.ToColor();
        m.groundMat.Color = theme.fieldsColors.colGround.ToColor();

        var t = theme.textures;
        Texture(m.backGMat, t.backG);
        Texture(m.themeObjMat, t.themeObj);
        Texture(m.environMat, t.environ);
        Texture(m.flagMat, t.flag);
        Texture(m.holeAboveMat, t.holeAbove);
        Texture(m.holeUnder, t.holeUnder);

        var menu = theme.menuSettings;
        var scene = menuHandler.sceneSettings;
        scene.txtGameState.Color = menu.colTxtGameState.ToColor();
        scene.txtLevelNumb.Color = menu.colTxtLevelHUD.ToColor();
        if (scSettings.labelLevel != null) scSettings.labelLevel.Color = menu.colTxtLevelHUD.ToColor();
        if (scSettings.imgClock != null) scSettings.imgClock.Color = menu.colClockHUD.ToColor();
        scene.txtTapToStart.Color = menu.colTapToStart.ToColor();

        ball.CoinsChipIn = theme.coinSetting.chipIn;
        levelManager.CoinMin = theme.coinSetting.min;
        levelManager.CoinMax = theme.coinSetting.max;

        var b = theme.ballSettings;
        if (Load<Texture2D>(b.ballPic.pathTexture) is { } ballTexture) m.ballMat.MainTexture = ballTexture;
        // Takes the theme's red, green and blue but keeps the material's present alpha, so a ball
        // at alpha 0.3 stays at 0.3. The cursor dots below follow the same rule.
        m.ballMat.Color = b.ballPic.color.ToColor() with { A = m.ballMat.Color.A };
        ball.RigidBall.GravityScale = b.Gravity;
        if (Load<PhysicsMaterial2D>(b.pathBallPh2dMat) is { } phys) ballPhys = phys;
        // Must follow the assignment of ballPhys, or the collider would get the previous theme's
        // surface. If the theme's surface did not load, the earlier one is put back.
        Reload();
        var dots = b.colDotsPunchCursor.ToColor();
        foreach (var dot in punchCursor.CursorDots) dot.Color = dots with { A = dot.Color.A };
        if (Load<Texture2D>(b.trailPicPath) is { } trail) m.trailMat.MainTexture = trail;
    }

    /// <summary>Puts the theme's surface back on the ball, undoing the in-hole surface.</summary>
    public void Reload()
    {
        if (ballPhys != null) ball.ColliderBall.Material = ballPhys;
    }

    /// <summary>
    /// Lets events that pass a bool use Reload as their handler; the value plays no part.
    /// </summary>
    public void Reload(bool ignored) => Reload();

    private void Texture(Material material, SavedTexture saved)
    {
        // A texture that is missing or has an empty path leaves the previous picture in place,
        // while the colour is still applied.
        if (Load<Texture2D>(saved.pathTexture) is { } texture) material.MainTexture = texture;
        material.Color = saved.color.ToColor();
    }

    /// <summary>
    /// An empty path means the theme names no resource, so it gives null without a lookup.
    /// </summary>
    private T? Load<T>(string path) where T : class => path.Length == 0 ? null : Tools.LoadFromRes<T>(Engine.Resources, path);
}
