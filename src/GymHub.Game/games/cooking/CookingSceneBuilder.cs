using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Cooking;

/// <summary>
/// Builds the scene "Cooking": a kitchen with a tiled wall and a counter, the four dishes as rows of screens, the
/// shared arrows, lists and timer, the row of dishes to pick from and the failed screen.
/// </summary>
public static class CookingSceneBuilder
{
    public static void Build(Scene scene)
    {
        Camera(scene);
        var canvas = UiKit.Canvas(scene, "Canvas").Object;
        var game = canvas.Add<CookingGame>();
        var ui = canvas.Add<UIManager>();
        CookingHud.Templates(ui, scene.Engine);
        KitchenUi.Backdrop(canvas, "Kitchen", blocks: false);
        SceneObject[] modes = [BurgerScreens.Build(canvas), CakeScreens.Build(canvas), FriesScreens.Build(canvas), JuiceScreens.Build(canvas)];
        CookingHud.Build(canvas, game, ui, modes);
        Music(scene);
    }

    private static void Camera(Scene scene)
    {
        var o = scene.Create("Main Camera", new System.Numerics.Vector3(0, 0, -10));
        o.Tag = Engine.Rendering.Camera.MainTag;
        o.Add<Camera>(c => c.Background = KitchenArt.WallTop);
    }

    private static void Music(Scene scene) => scene.Create("Music").Add<AudioSource>(s =>
    {
        s.Clip = CookingSounds.Get(scene.Engine, CookingSounds.Music);
        s.Loop = true;
        s.Volume = 0.35f;
        s.PlayOnEnable = true;
    });
}
