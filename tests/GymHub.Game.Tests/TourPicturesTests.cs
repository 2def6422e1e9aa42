/*
 * Walks through the tour's moments: loads a moment's scene, finds the button by its path, taps its
 * middle and expects that path to be gone a second later. The theory passes indices into
 * TourPictures.All, so added moments are covered without a change here.
 */
using GymHub.Engine.UI;

namespace GymHub.Game.Tests;

/// <summary>The tour's later moments: each button it taps is there, and the tap leads somewhere else.</summary>
public class TourPicturesTests
{
    public static TheoryData<int> Moments()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < TourPictures.All.Count; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_button_a_moment_taps_is_on_screen_and_changes_the_picture(int index)
    {
        var moment = TourPictures.All[index];
        using var host = GameHost.Start(GameScenes.BuildList());
        host.Step(2);
        host.Engine.Scenes.Load(moment.Scene);
        host.StepSeconds(1);
        var button = host.Engine.Find(moment.TapPath)?.Get<UIRect>();
        Assert.NotNull(button);

        // The rectangle's centre is shifted by the viewport's corner to get the screen point that
        // Tap takes.
        host.Tap(button.ScreenRect.Center + host.Engine.Viewport.Min);
        host.StepSeconds(1);
        Assert.Null(host.Engine.Find(moment.TapPath));
        Assert.Empty(host.Errors);
    }
}
