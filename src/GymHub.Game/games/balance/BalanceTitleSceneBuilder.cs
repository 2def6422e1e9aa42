using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using GymHub.Game.Kit;

namespace GymHub.Game.Balance;

/// <summary>
/// The balance title, portrait: the dressed gymnast under a turning sunburst, Play, the sound switch, the wardrobe
/// with its photo shoot, the gymnast and beam chooser, the mini-game and Share.
/// </summary>
public static class BalanceTitleSceneBuilder
{
    public static void Build(Scene scene)
    {
        scene.FixedAspect = Scene.PortraitAspect;
        scene.BarColor = Palette.PanelDark;
        MainCamera(scene);
        BalanceSceneBuilder.Managers(scene);
        var init = Startup(scene);
        scene.Create("Screenshot").Add<ScreenShot>();
        BalanceTitleHud.Build(scene, init);
    }

    private static void MainCamera(Scene scene)
    {
        var camera = scene.Create("Main Camera", new Vector3(0, 0, -10));
        camera.Tag = Camera.MainTag;
        camera.Add<Camera>(c =>
        {
            c.Size = BalanceSceneBuilder.CameraSize;
            c.Background = Palette.SkyTop;
        });
    }

    /// <summary>The start-up with the beams of the chooser.</summary>
    private static Balance__Init__ Startup(Scene scene)
    {
        var init = scene.Create("Balance__Init__").Add<Balance__Init__>();
        for (var i = 0; i < BalanceArt.BeamColors.Length; i++)
        {
            init.beamColors.Add(BalanceArt.BeamColors[i]);
            init.beamPreviews.Add(BalanceArt.BeamPreviews.Value[i]);
        }
        return init;
    }
}
