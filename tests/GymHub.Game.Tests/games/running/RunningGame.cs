using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Physics;
using GymHub.Game.Hub;
using GymHub.Game.Running;

namespace GymHub.Game.Tests.Running;

/// <summary>Runs "ZelMasterScene" on its own (with stub menus to go home to) and plays it as a player would.</summary>
internal sealed class RunningGame : IDisposable
{
    public RunningGame(Action<GameEngine>? setup = null, bool flat = false, int width = 1280, int height = 720)
    {
        Host = GameHost.Start(SceneNames.Running, RunningSceneBuilder.Build, setup, width: width, height: height);
        Host.Step();
        if (flat) MakeFlat();
        Host.Step(2);
    }

    public HeadlessHost Host { get; }

    public ZeServices Services => ZeServices.Instance(Host.Engine);
    public ZeGameService Game => Services.GetService<ZeGameService>()!;
    public ZeLevelService Levels => Services.GetService<ZeLevelService>()!;
    public ZeGameplayCanvas Play => Services.GetService<ZeCanvasService>()!.GetCanvas<ZeGameplayCanvas>()!;
    public ZePlayer Runner => Host.FindComponent<ZePlayer>()!;
    public ZeLevelMovement Level => Levels.Levels[(int)Levels.m_currentLevelId];
    public string Music => Host.Get("Music").Get<AudioSource>()!.Clip?.Name ?? "";
    public string Text(string path) => Host.Get(path).Get<GymHub.Engine.UI.UIText>()!.Text;
    public string PlayerFile => Path.Combine(Host.Engine.Paths.DataFolder, ZePlayerData.m_SAVE_FILE_NAME);

    /// <summary>
    /// Every level laid from one flat piece with medals far overhead, so a run lasts as long as a test wants; then a
    /// fresh run.
    /// </summary>
    public void MakeFlat()
    {
        var flat = new Template("Flat", root =>
        {
            root.CreateChild(ZeLevelMovement.EndPointName, new Vector3(78, 0, 0));
            root.CreateChild("Ground").Add<BoxCollider2D>(c =>
            {
                c.Size = new Vector2(100, 20);
                c.Offset = new Vector2(50, -10);
            });
            for (var i = 0; i < 3; i++)
            {
                var medal = root.CreateChild("Medal", new Vector3(20 + 20 * i, 40, 0));
                medal.Add<CircleCollider2D>(c =>
                {
                    c.Radius = 1.5f;
                    c.IsTrigger = true;
                });
                medal.Add<ZeMedal>();
            }
        });
        foreach (var level in Host.Engine.FindComponents<ZeLevelMovement>(includeInactive: true)) level.pieceTemplates = [flat, flat, flat, flat, flat, flat];
        Play.OnClickRetry();
    }

    /// <summary>Ends the run the way a fall does: she leaves the playfield.</summary>
    public void FallOff()
    {
        Runner.Transform.Position = new Vector3(-5, -200, 0);
        Host.Step(3);
    }

    /// <summary>Puts a medal of the strip where she is; it is hers on the next physics step.</summary>
    public void PickUpMedal()
    {
        var medal = Host.Engine.FindComponents<ZeMedal>().First(m => !m.HasCollided);
        medal.Transform.Position = Runner.Transform.Position + new Vector3(0, 3, 0);
        Host.Step(3);
    }

    public void PressJump(int frames = 1) => Host.PressKey(Key.Space, frames);

    public void Dispose() => Host.Dispose();
}
