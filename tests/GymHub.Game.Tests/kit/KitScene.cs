using GymHub.Engine;
using GymHub.Game.Kit;

namespace GymHub.Game.Tests.Kit;

/// <summary>A scene with the kit's players and a pause panel over a game screen, as the training games set them up.</summary>
internal static class KitScene
{
    public static readonly AudioClip Click = Clip("click", 0.1f);
    public static readonly AudioClip[] Songs = [Clip("song0", 2), Clip("song1", 2), Clip("song2", 2)];

    public static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(22050 * seconds)]);

    public static void Build(Scene scene)
    {
        var sound = scene.Create("Sound");
        sound.Add<PlaySFX>().audioClips = [Click];
        sound.Add<PlayMusic>().musicList = Songs;

        var hud = scene.Create("HUD");
        hud.CreateChild("Score");
        var pause = scene.Create("Pause").Add<PauseControl>();
        pause.gameScreen = hud;
        pause.Object.CreateChild("Backdrop");
        pause.Object.CreateChild("Buttons");
    }
}
