/*
 * Builds the play header from code and wires its labels to the components that keep them up to
 * date. Build makes the texts first, because GameUIControl, TimerControl and SimpleProgressBar
 * receive them as they are added. The starting texts are placeholders that those components
 * overwrite.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Hub;
using GymHub.Game.Kit;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The header in play: catches on the left, the clock in the middle, medals and the pause button on the right, and
/// the level bar under them. It takes taps, so that a press on it never starts an aim.
/// </summary>
public static class HorizontalHeader
{
    /// <summary>
    /// Returns the header's object with GameUIControl on it, so the caller can show or hide the
    /// whole header at once.
    /// </summary>
    public static SceneObject Build(SceneObject play)
    {
        // Anchored to the top centre: with a height of 190 and a centre 105 down, the panel starts
        // 10 below the top edge.
        var header = UiKit.Image(play, "Header", UiSprites.PanelOf(Palette.PanelDark.WithAlpha(0.82f))).Centred(new Vector2(0.5f, 1), new Vector2(700, 190), new Vector2(0, -105));
        var o = header.Object;

        UiKit.Label(o, "ScoreCaption", "CATCHES", PortraitFonts.Small, Palette.TextLight).Centred(new Vector2(0, 1), new Vector2(160, 30), new Vector2(100, -28));
        var score = UiKit.Label(o, "Score", "0", PortraitFonts.Title, Color.White).Centred(new Vector2(0, 1), new Vector2(160, 70), new Vector2(100, -78));
        score.Object.Add<TextCheck>(t => t.delay = 0.35f);

        var clock = UiKit.Image(o, "Clock", UiSprites.Pill(Palette.Lighter(Palette.PanelDark, 0.15f))).Centred(new Vector2(0.42f, 1), new Vector2(190, 80), new Vector2(0, -62));
        // The pills and the medal icon let presses through to the header image behind them, which
        // is the one that takes them.
        clock.RaycastTarget = false;
        var time = UiKit.Label(clock.Object, "Time", "00:31", PortraitFonts.Title, Palette.Gold).Fill(new Vector2(8, 4));
        clock.Object.Add<TimerControl>(t => t.timerText = time);

        var medals = UiKit.Image(o, "Medals", UiSprites.Pill(Palette.Lighter(Palette.PanelDark, 0.15f))).Centred(new Vector2(0.69f, 1), new Vector2(140, 56), new Vector2(0, -62));
        medals.RaycastTarget = false;
        UiKit.Image(medals.Object, "Icon", Icons.Get(Icon.Medal)).Centred(new Vector2(0, 0.5f), new Vector2(44), new Vector2(26, 0)).RaycastTarget = false;
        var coins = UiKit.Label(medals.Object, "Text", "0", PortraitFonts.Heading, Color.White).Fill(new Vector2(50, 2), new Vector2(10, 6));
        coins.Object.Add<TextCheck>(t => t.delay = 0.35f);

        // The label takes the left 130 of the 620 and the slider the right 470, leaving 20 between
        // them; each offset is half its own width, which sets it flush with its side.
        var bar = UiKit.Group(o, "LevelBar").Centred(new Vector2(0.5f, 0), new Vector2(620, 44), new Vector2(0, 34));
        var level = UiKit.Label(bar.Object, "Level", "Level 0", PortraitFonts.Small, Palette.TextLight, TextAlign.Left).Centred(new Vector2(0, 0.5f), new Vector2(130, 30), new Vector2(65, 0));
        var slider = UiKit.Slider(bar.Object, "Progress", 0).Centred(new Vector2(1, 0.5f), new Vector2(470, 24), new Vector2(-235, 0));
        // The slider only displays progress: it takes no input, and its handle is hidden so that
        // it does not look draggable.
        slider.Interactable = false;
        slider.Handle?.Object.SetActive(false);
        bar.Object.Add<SimpleProgressBar>(b =>
        {
            b.barSlider = slider;
            b.levelText = level;
        });

        o.Add<GameUIControl>(g =>
        {
            g.pointsText = score;
            g.coinsText = coins;
            // The whole pill is handed over and not just its label, so GameUIControl.reset hides
            // the background together with the time when time trials are off.
            g.timerText = clock.Object;
        });
        return o;
    }
}
