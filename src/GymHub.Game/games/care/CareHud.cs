using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using static GymHub.Game.Art.UiPlace;

namespace GymHub.Game.Care;

/// <summary>
/// The interface both care games are made of: the room, the tool panel with its ticks, the top buttons, the hint
/// line and markers, the pictures in the hand, the help card and the result card.
/// </summary>
internal static class CareHud
{
    /// <summary>Canvas units left of the treated area, for the tool panel (and later the result card).</summary>
    public const float WorkLeft = 320;

    /// <summary>Canvas units right of the hint line, for the help and home buttons.</summary>
    public const float HintRight = 206;

    public const float PanelWidth = 290;
    public const float PanelHeight = 688;

    /// <summary>One tool: its picture, the name the button is read by, the button's object name and its caption.</summary>
    public readonly record struct ToolSpec(CareTool Tool, string Name, string ObjectName, string Caption);

    /// <summary>What the tool panel made: the buttons in order, their virtual buttons and the tick panel.</summary>
    public sealed record ToolPanelParts(SceneObject Panel, List<SceneObject> Buttons, List<VirtualButton> Virtual, SceneObject Ticks);

    /// <summary>The look and the words of one care room.</summary>
    public sealed record RoomSpec(
        Color Wall, Color Trim, Color Rim, IReadOnlyList<ToolSpec> Tools, string IntroTitle, string HowTo, string Cheer);

    /// <summary>What <see cref="Screen"/> made: the empty treatment area to draw the patient in, and the rest.</summary>
    public sealed record ScreenParts(SceneObject Treatment, SceneObject Left, ToolPanelParts ToolPanel, SceneObject Drag, List<SceneObject> Pictures, ToolHint Hint);

    /// <summary>
    /// The whole screen of a care game, bottom to top: the room, the treatment area (left empty), the game's
    /// interface, the hint markers, the tools in the hand, the help card and the result card. The shared panels
    /// are wired to the controller.
    /// </summary>
    public static ScreenParts Screen(Scene scene, CareControl control, RoomSpec room, Action startOver)
    {
        var click = CareSounds.Get(scene.Engine, CareSounds.Click);
        var canvas = Canvas(scene, "Canvas");
        Room(canvas, room.Wall, room.Trim);
        var treatment = Between(canvas, "Treatment", WorkLeft, 0);
        // The patient changes with a treatment's step and holds still between: one picture most frames.
        treatment.Add<StaticLayer>();

        var game = UiKit.Group(canvas, "GameGUI").Object;
        var left = UiKit.Group(game, "LeftGUI").Object;
        var tools = ToolPanel(left, "TOOLS", room.Tools, room.Rim);
        var caption = Caption(game);
        TopButtons(game, control, click);

        var (toolRing, targetRing, sparkle, guide) = Markers(canvas, Palette.Primary, Palette.Primary);
        var drag = UiKit.Group(canvas, "DragImages").Object;
        var pictures = DragImages(drag, room.Tools);
        var intro = Intro(canvas, control, room.IntroTitle, room.HowTo, startOver, click);
        var (end, total) = GameOver(canvas, control, room.Cheer, CareSounds.Get(scene.Engine, CareSounds.Fanfare), click);

        control.TaskTickPanel = tools.Ticks;
        control.gameGUI = game;
        control.introGUI = intro;
        control.gameOverGUI = end;
        control.starText = total;
        var hint = canvas.Add<ToolHint>(h =>
        {
            h.control = control;
            h.toolRing = toolRing;
            h.targetRing = targetRing;
            h.sparkle = sparkle;
            h.guide = guide;
            h.caption = caption;
            h.tools = tools.Virtual;
        });
        return new ScreenParts(treatment, left, tools, drag, pictures, hint);
    }

    /// <summary>The camera behind the interface: it only clears the screen in the room's colour.</summary>
    public static void RoomCamera(Scene scene, Color background) =>
        scene.Create("Main Camera").Add<Camera>(c =>
        {
            c.Background = background;
            c.Object.Tag = Camera.MainTag;
        });

    /// <summary>A group over its parent but for margins on the left and the right.</summary>
    private static SceneObject Between(SceneObject parent, string name, float left, float right) =>
        UiKit.Group(parent, name).Fill(new Vector2(left, 0), new Vector2(right, 0)).Object;

    /// <summary>The room behind everything, kept as one picture: it never changes.</summary>
    public static void Room(SceneObject canvas, Color wall, Color trim)
    {
        var room = UiKit.Image(canvas, "Room", CareArt.Room(wall, trim)).Fill();
        room.RaycastTarget = false;
        room.Object.Add<StaticLayer>();
    }

    /// <summary>The left card with two columns of tool buttons, each a picture named "Image" with its caption, and a tick per tool.</summary>
    public static ToolPanelParts ToolPanel(SceneObject parent, string title, IReadOnlyList<ToolSpec> tools, Color rim)
    {
        var card = UiKit.Panel(parent, "ToolCard").At(TopLeft, new Vector2(PanelWidth, PanelHeight), new Vector2(14, -16));
        card.RaycastTarget = false;
        card.Object.Add<QuickMoveDelayed>(m => { m.offset = new Vector2(-320, 0); m.animTime = 0.6f; });
        // Still but for a press or a tick now and then: one picture most frames.
        card.Object.Add<StaticLayer>();
        UiKit.Label(card.Object, "Title", title, Fonts.Heading, Palette.Text).At(Top, new Vector2(PanelWidth, 50), new Vector2(0, -12));
        var panel = UiKit.Group(card.Object, "ToolPanel").Object;
        var ticks = UiKit.Group(card.Object, "TaskTickPanel").Object;
        var buttons = new List<SceneObject>();
        var virtualButtons = new List<VirtualButton>();
        for (var i = 0; i < tools.Count; i++)
        {
            var spec = tools[i];
            var at = Cell(i);
            var button = UiKit.Group(panel, spec.ObjectName).At(TopLeft, new Vector2(ToolArt.ButtonSize), at).Object;
            virtualButtons.Add(button.Add<VirtualButton>(v => v.ButtonName = spec.Name));
            var image = UiKit.Image(button, "Image", ToolArt.Button(spec.Tool, rim)).Fill();
            UiKit.Label(image.Object, "Caption", spec.Caption, Fonts.Small, Palette.Text).At(Bottom, new Vector2(140, 30), new Vector2(0, -30));
            button.Add<HeldGrow>();
            buttons.Add(button);
            var tick = UiKit.Image(ticks, "Tick" + (i + 1), CareArt.Tick).At(TopLeft, new Vector2(40), at + new Vector2(ToolArt.ButtonSize - 30, 8));
            tick.RaycastTarget = false;
            tick.Enabled = false;
        }
        return new ToolPanelParts(panel, buttons, virtualButtons, ticks);
    }

    /// <summary>Top-left corner of tool i's button in the card: two columns, four rows.</summary>
    private static Vector2 Cell(int i) => new(22 + (i % 2) * 134, -70 - (i / 2) * 152);

    /// <summary>Help and home, in the top-right corner.</summary>
    public static void TopButtons(SceneObject parent, CareControl control, AudioClip click)
    {
        var home = UiKit.IconButton(parent, "Home", Icon.Home, Palette.Secondary, control.ExitGame).At(TopRight, new Vector2(84), new Vector2(-18, -18));
        home.PressSound = click;
        var help = UiKit.TextButton(parent, "Help", "?", UiSprites.RoundButton(Palette.Primary), control.ShowIntro, Fonts.Heading)
            .At(TopRight, new Vector2(84), new Vector2(-114, -18));
        help.PressSound = click;
        // Still but for a press: one picture each most frames.
        home.Object.Add<StaticLayer>();
        help.Object.Add<StaticLayer>();
    }

    /// <summary>The line that says what to do now, over the treated area.</summary>
    public static UIText Caption(SceneObject parent)
    {
        // Left of the treated area's middle, so that it clears the top-right buttons on a square-ish screen too.
        var bubble = UiKit.Panel(Between(parent, "HintArea", WorkLeft, HintRight), "Hint").At(Top, new Vector2(380, 96), new Vector2(0, -14));
        bubble.RaycastTarget = false;
        bubble.Object.Add<QuickMoveDelayed>(m => { m.offset = new Vector2(0, 120); m.delayTime = 0.2f; });
        // Its words change with each step and hold still between.
        bubble.Object.Add<StaticLayer>();
        return UiKit.Label(bubble.Object, "Text", "", 24, Palette.Text).Fill(new Vector2(18, 14), new Vector2(18, 8));
    }

    /// <summary>The rings that point at the tool to take and at where it goes, and the sparkle of a finished step.</summary>
    public static (UIRect Tool, UIRect Target, SceneObject Sparkle, UIRect Guide) Markers(SceneObject parent, Color toolColour, Color targetColour)
    {
        var tool = UiKit.Image(parent, "ToolRing", CareArt.Ring, toolColour).At(Centre, new Vector2(128));
        tool.RaycastTarget = false;
        var target = UiKit.Image(parent, "TargetRing", CareArt.Ring, targetColour).At(Centre, new Vector2(2 * 96 + 20));
        target.RaycastTarget = false;
        var sparkle = UiKit.Image(parent, "Sparkle", CareArt.SparkleFrames[0]).At(Centre, new Vector2(260));
        sparkle.RaycastTarget = false;
        sparkle.Object.Add<SimpleAnimator>(a =>
        {
            a.sprites = CareArt.SparkleFrames.ToList();
            a.animSpeed = 0.08f;
            a.HideOnComplete = true;
        });
        sparkle.Object.SetActive(false);
        var guide = UiKit.Image(parent, "Guide", Hand.Finger).At(Centre, new Vector2(124));
        guide.RaycastTarget = false;
        guide.Get<UIRect>()!.Pivot = Hand.Finger.Pivot;
        guide.Object.SetActive(false);
        return (tool.Get<UIRect>()!, target.Get<UIRect>()!, sparkle.Object, guide.Get<UIRect>()!);
    }

    /// <summary>The tool pictures that follow the pointer, hidden until a tool is in the hand.</summary>
    public static List<SceneObject> DragImages(SceneObject parent, IReadOnlyList<ToolSpec> tools)
    {
        var pictures = new List<SceneObject>();
        foreach (var spec in tools)
        {
            var picture = UiKit.Image(parent, spec.Name, ToolArt.Picture(spec.Tool)).At(Centre, new Vector2(ToolArt.Size * 1.5f));
            picture.RaycastTarget = false;
            picture.Get<UIRect>()!.Pivot = ToolArt.Tip(spec.Tool);
            picture.Object.SetActive(false);
            pictures.Add(picture.Object);
        }
        return pictures;
    }

    /// <summary>The help card: how to play, back to the game or start over.</summary>
    public static SceneObject Intro(SceneObject canvas, CareControl control, string title, string howTo, Action startOver, AudioClip click)
    {
        var intro = UiKit.Backdrop(canvas, "Intro").Object;
        var card = UiKit.Panel(intro, "Card").At(Centre, new Vector2(640, 420));
        UiKit.Label(card.Object, "Title", title, Fonts.Title, Palette.Primary).At(Top, new Vector2(600, 80), new Vector2(0, -20));
        UiKit.Label(card.Object, "HowTo", howTo, Fonts.Body, Palette.Text).At(Centre, new Vector2(580, 180), new Vector2(0, 20));
        UiKit.TextButton(card.Object, "Back", "PLAY ON", UiSprites.PrimaryButton, control.CloseIntro)
            .At(Bottom, new Vector2(UiSprites.ButtonWidth, UiSprites.ButtonHeight), new Vector2(-130, 26)).PressSound = click;
        UiKit.TextButton(card.Object, "StartOver", "START OVER", UiSprites.SecondaryButton, startOver, Fonts.Body)
            .At(Bottom, new Vector2(UiSprites.ButtonWidth, UiSprites.ButtonHeight), new Vector2(130, 26)).PressSound = click;
        intro.SetActive(false);
        return intro;
    }

    /// <summary>The result card, where the tools were: a cheer, the 30 medals and the new total, and the ways on.</summary>
    public static (SceneObject Panel, UIText Total) GameOver(SceneObject canvas, CareControl control, string cheer, AudioClip fanfare, AudioClip click)
    {
        var end = UiKit.Group(canvas, "GameOver").Object;
        end.Add<AudioSource>(s => { s.Clip = fanfare; s.PlayOnEnable = true; });
        var card = UiKit.Panel(end, "Card").At(TopLeft, new Vector2(PanelWidth, PanelHeight), new Vector2(14, -16));
        card.Object.Add<QuickMoveDelayed>(m => { m.offset = new Vector2(-340, 0); m.animTime = 0.8f; });
        UiKit.Label(card.Object, "Cheer", cheer, Fonts.Heading, Palette.Primary).At(Top, new Vector2(PanelWidth - 20, 70), new Vector2(0, -22));
        for (var i = 0; i < 3; i++)
        {
            var star = UiKit.Image(card.Object, "Star" + (i + 1), Icons.Get(Icon.Star)).At(Top, new Vector2(i == 1 ? 64 : 48), new Vector2((i - 1) * 96, i == 1 ? -100 : -110));
            star.RaycastTarget = false;
            var delay = 0.6f + i * 0.15f;
            star.Object.Add<QuickMoveDelayed>(m => { m.offset = new Vector2(0, 400); m.delayTime = delay; m.animTime = 0.45f; });
        }
        var medal = UiKit.Image(card.Object, "Medal", Icons.Get(Icon.Medal)).At(Top, new Vector2(130), new Vector2(0, -160));
        medal.Object.Add<QuickMoveDelayed>(m => { m.offset = new Vector2(0, 120); m.delayTime = 0.5f; m.animTime = 0.5f; });
        UiKit.Label(card.Object, "Reward", "+" + CareControl.MedalReward, Fonts.Title, Palette.GoldDark).At(Top, new Vector2(200, 80), new Vector2(0, -290));
        UiKit.Label(card.Object, "TotalLabel", "Medals", Fonts.Body, Palette.TextMuted, TextAlign.Right).At(Top, new Vector2(130, 44), new Vector2(-60, -372));
        var total = UiKit.Label(card.Object, "Total", "0", Fonts.Heading, Palette.Text, TextAlign.Left).At(Top, new Vector2(110, 50), new Vector2(70, -369));
        UiKit.TextButton(card.Object, "Restart", "AGAIN", UiSprites.PrimaryButton, control.Restart)
            .At(Bottom, new Vector2(UiSprites.ButtonWidth, UiSprites.ButtonHeight), new Vector2(0, 126)).PressSound = click;
        UiKit.TextButton(card.Object, "Quit", "MAP", UiSprites.SecondaryButton, control.Quit)
            .At(Bottom, new Vector2(UiSprites.ButtonWidth, UiSprites.ButtonHeight), new Vector2(0, 26)).PressSound = click;
        end.SetActive(false);
        return (end, total);
    }

    /// <summary>"Audio/…" sources for the effects the games play by name, and the music.</summary>
    public static void Audio(Scene scene)
    {
        var audio = scene.Create("Audio");
        foreach (var name in CareSounds.Effects)
            audio.CreateChild(name).Add<AudioSource>(s => s.Clip = CareSounds.Get(scene.Engine, name));
        scene.Create("Music").Add<AudioSource>(s =>
        {
            s.Clip = CareSounds.Get(scene.Engine, CareSounds.Music);
            s.Loop = true;
            s.Volume = 0.35f;
            s.PlayOnEnable = true;
        });
    }

    /// <summary>Places a target: a small element centred on a point of its parent given in the parent's frame.</summary>
    public static SceneObject Target(SceneObject parent, string name, Vector2 point, Vector2 frame)
    {
        var target = parent.CreateChild(name);
        target.Add<UIRect>(r =>
        {
            r.AnchorMin = r.AnchorMax = point / frame;
            r.SizeDelta = new Vector2(40);
        });
        return target;
    }

    /// <summary>A layer over the whole of its parent, hidden until the game shows it.</summary>
    public static UIImage Layer(SceneObject parent, string name, Sprite sprite)
    {
        var layer = UiKit.Image(parent, name, sprite).Fill();
        layer.RaycastTarget = false;
        return layer;
    }
}
