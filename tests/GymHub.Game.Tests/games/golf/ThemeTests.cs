/*
 * Checks how a golf theme is found, applied, bought and kept between visits, and what happens when
 * the theme records cannot be read. The controller looks themes up by name, stores the chosen one
 * in lower case and sets the look, coin range and ball physics from its record. Shared materials
 * and textures carry the look, so the tests compare the objects themselves. The shop is reached
 * through the game over card, as a player would.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Platform;
using GymHub.Engine.Rendering;
using GymHub.Game.Golf;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Golf;

public class ThemeTests
{
    /// <summary>
    /// Ends the running game first, because the themes button sits on the game over card.
    /// </summary>
    private static void OpenThemes(GolfGame game)
    {
        game.Host.Tap(game.Host.Get("Canvas/PanelInGame/BtnClose"));
        game.Host.Tap(game.Host.Get(GolfGame.GameOverCard + "/Themes"));
        Assert.Equal(MenuStates.ThemeShow, game.Menu.State);
    }

    private static SceneObject ThemeButton(GolfGame game, string theme, string part) =>
        game.Host.Get($"Canvas/PanelThemes/Card/Content/Theme{theme}/{part}");

    [Fact]
    public void The_first_start_applies_the_first_theme_to_every_renderer_sharing_its_materials()
    {
        using var game = new GolfGame();
        Assert.Equal("normal", game.Host.Store.GetString(PrefsCenter.CurrentThemeKey));
        var themes = game.Root.ThemesController;
        Assert.Equal(6, themes.ListThemes.Count);
        Assert.Equal("Normal", themes.ListThemes[0].name);

        // Odd casing on purpose: the lookup ignores case, and the stored name is lower case
        // whatever was passed in.
        themes.SetTheme("DeSeRt");
        game.Host.Step();
        var desert = themes.Find("desert")!;
        Assert.Equal("desert", game.Host.Store.GetString(PrefsCenter.CurrentThemeKey));
        var m = game.Root.themes.materials;
        Assert.Equal(desert.fieldsColors.colUp.ToColor(), m.grassUpMat.Color);
        var flag = game.Host.Engine.Resources.Load<Texture2D>("Themes/Desert/flag");
        // Holes laid out ahead must change as well, so the cloth of each active hole is collected.
        // At least two are needed for the sharing check to mean anything.
        var cloths = game.Levels.playLvls.Where(l => l.IsActive).Select(l => l.LevelTrans.Find("Flag/Cloth")!.Object.Get<SpriteRenderer>()!).ToList();
        Assert.True(cloths.Count >= 2);
        // Same compares references: the cloths have to use the one loaded texture, not an equal
        // copy.
        Assert.All(cloths, c => Assert.Same(flag, c.Sprite!.Texture));
        Assert.Same(game.Host.Engine.Resources.Load<Texture2D>("Themes/Desert/ball"), game.Ball.MeshRen.Get<SpriteRenderer>()!.Sprite!.Texture);
        // A theme changes play as well as looks: coin values, the ball's gravity and its surface
        // material come from it too.
        Assert.Equal(desert.coinSetting.min, game.Levels.CoinMin);
        Assert.Equal(desert.ballSettings.Gravity, game.Ball.RigidBall.GravityScale);
        Assert.Equal("Physics/BallSand", game.Ball.ColliderBall.Material!.Name);

        // An unknown name is logged as an error, and the theme in use stays stored.
        themes.SetTheme("Nope");
        Assert.Contains("Theme Nope doesnt exist", game.Host.Errors);
        Assert.Equal("desert", game.Host.Store.GetString(PrefsCenter.CurrentThemeKey));
    }

    [Fact]
    public void A_theme_costs_more_medals_than_its_price_and_the_bought_and_selected_theme_is_kept()
    {
        using var game = new GolfGame();
        var price = game.Root.ThemesController.Find("Desert")!.coinSetting.themeCost;
        // Exactly the price is not enough: the tap on Buy takes nothing and the theme stays
        // normal. With price + 1 the purchase goes through and leaves 1 medal.
        Medals.Set(game.Host.Store, price);
        OpenThemes(game);
        game.Host.Tap(ThemeButton(game, "Desert", "Buy"));
        Assert.Equal(price, game.Medals);
        Assert.Equal("normal", game.Host.Store.GetString(PrefsCenter.CurrentThemeKey));

        Medals.Set(game.Host.Store, price + 1);
        game.Host.Tap(ThemeButton(game, "Desert", "Buy"));
        Assert.Equal(1, game.Medals);
        // The unlock is stored per theme, under the prefix followed by the lower-case name.
        Assert.Equal(1, game.Host.Store.GetInt(PrefsCenter.ThemeUnlockPrefix + "desert"));
        Assert.Equal("desert", game.Host.Store.GetString(PrefsCenter.CurrentThemeKey));
        Assert.Equal("1", game.Screens.txtThemesCoins.Text);
        // Buying also selects, so the new theme reads ACTIVE at once and the former one can be
        // selected again.
        Assert.Equal("ACTIVE", ThemeButton(game, "Desert", "Select/Label").Get<Engine.UI.UIText>()!.Text);
        Assert.Equal("SELECT", ThemeButton(game, "Normal", "Select/Label").Get<Engine.UI.UIText>()!.Text);

        // Back to the owned Normal theme for nothing, then home and back: the choice holds.
        game.Host.Tap(ThemeButton(game, "Normal", "Select"));
        Assert.Equal("normal", game.Host.Store.GetString(PrefsCenter.CurrentThemeKey));
        game.Host.Tap(ThemeButton(game, "Desert", "Select"));
        game.Host.Tap(game.Host.Get("Canvas/PanelThemes/Card/Back"));
        Assert.Equal(MenuStates.GameOver, game.Menu.State);
        game.Host.Tap(game.Host.Get("Canvas/TopBar/Home"));
        // Entering again has to apply the stored theme, which shows in the ground colour. The
        // medal count proves that selecting an owned theme costs nothing.
        game.Enter();
        Assert.Equal(game.Root.ThemesController.Find("Desert")!.fieldsColors.colGround.ToColor(), game.Root.themes.materials.groundMat.Color);
        Assert.Equal(1, game.Medals);
    }

    [Fact]
    public void Missing_or_broken_theme_records_are_logged_and_the_course_keeps_its_look()
    {
        using var game = new GolfGame(enter: false);
        var resources = game.Host.Engine.Resources;
        game.Host.Engine.Scenes.Load(SceneNames.GolfMain);
        game.Host.Step(2);
        // The records are replaced after the select has loaded but before a course is chosen, as
        // they are read when the course is built. Five hold text that does not parse and the sixth
        // is empty, so no theme is left.
        foreach (var name in new[] { "Normal", "Desert", "Winter", "Space", "Maya" }) resources.Register("Settings/Themes/" + name, "{ not json");
        resources.Register("Settings/Themes/Harbor", "");
        game.Host.Tap(game.Host.Get("LevelSelect/LevelsContainer/Course1"));
        Assert.True(game.WaitForTee(1));
        Assert.Empty(game.Root.ThemesController.ListThemes);
        Assert.Contains(game.Host.Errors, e => e.StartsWith("No golf themes found"));
        Assert.Contains(game.Host.Errors, e => e.StartsWith("a golf theme does not parse"));
        // Without a theme the material keeps its built-in grass colour.
        Assert.Equal(GolfArt.Grass, game.Root.themes.materials.grassUpMat.Color);
        // A shot still launches the ball, so play does not depend on a theme being there.
        game.Shoot(10);
        Assert.True(game.Ball.RigidBall.Simulated);
    }
}
