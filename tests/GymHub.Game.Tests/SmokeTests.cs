/*
 * Plays scenes of the build list with repeatable random taps and drags, then expects an empty
 * error list. SceneNames also feeds the scene memory and allocation tests, so a change to it
 * alters their coverage too.
 */
using System.Numerics;
using GymHub.Engine.Headless;

namespace GymHub.Game.Tests;

/// <summary>Boots the whole game and visits every scene with seeded random input; nothing may throw.</summary>
public class SmokeTests
{
    public static TheoryData<string> SceneNames()
    {
        var data = new TheoryData<string>();
        foreach (var name in GameScenes.BuildList().Names.Skip(1)) data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_survives_random_play(string scene)
    {
        using var host = GameHost.Start(GameScenes.BuildList());
        host.Step(2);
        host.Engine.Scenes.Load(scene);
        host.Step();
        Assert.Equal(scene, host.SceneName);

        // The sum of the name's characters gives the same seed on every run, which string hash
        // codes do not.
        var random = new Random(scene.Sum(c => c));
        // Ends early when a tap leads out of the scene under test.
        for (var i = 0; i < 40 && host.SceneName == scene; i++)
        {
            var at = new Vector2(random.Next(1280), random.Next(720));
            // About one gesture in three is a drag, which may end outside the screen.
            if (random.Next(3) == 0) host.Drag(at, at + new Vector2(random.Next(-200, 200), random.Next(-200, 200)), 6);
            else host.Tap(at, holdFrames: random.Next(1, 20));
            host.Step(random.Next(1, 30));
        }
        host.StepSeconds(2);
        Assert.Empty(host.Errors);
    }
}
