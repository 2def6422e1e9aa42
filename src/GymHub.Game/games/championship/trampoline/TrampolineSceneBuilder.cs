using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;
using static GymHub.Game.Championship.ChampionshipUi;
using Figure = GymHub.Game.Art.Gymnast;

namespace GymHub.Game.Championship.Trampoline;

/// <summary>
/// The scene "Trampoline Game Scene": the gym with a trampoline, the gymnast as a spinning body over its bed,
/// and the menu, how-to, play, pause and end panels.
/// </summary>
public static class TrampolineSceneBuilder
{
    public const float CameraSize = 4.6f;

    /// <summary>The hall behind, fixed in the world so that the camera can rise with her high jumps.</summary>
    public static readonly Vector2 HallSize = new(32, 2 * CameraSize);

    /// <summary>How high the camera may rise: the wall above the hall's picture goes up this far.</summary>
    public const float CeilingHeight = 22f;

    /// <summary>The gymnast's size; she starts this far over the bed.</summary>
    public static readonly Vector2 BodySize = new(0.5f, 1.6f);
    public const float DropHeight = 5f;

    /// <summary>
    /// The body's gravity, whatever the process-wide gravity is: a little floatier than earth's, so that a jump
    /// lasts long enough for a double flip once she bounces high.
    /// </summary>
    public const float Gravity = 6f;

    /// <summary>How quickly a spin dies away once the finger lets go: she opens up and stops turning.</summary>
    public const float SpinDrag = 3f;

    public static void Build(Scene scene)
    {
        var engine = scene.Engine;
        AudioClip Sound(string name) => ChampionshipSounds.Get(engine, name);
        var click = Sound(ChampionshipSounds.Click);

        // The camera rests where the hall's floor line meets the world's floor, y = 0.
        var rest = CameraSize * (1 - 2 * Backgrounds.GroundLine);
        var cameraObject = scene.Create("Main Camera", new Vector3(0, rest, -10));
        cameraObject.Tag = Camera.MainTag;
        cameraObject.Add<Camera>(c => c.Size = CameraSize);
        var follow = cameraObject.Add<TrampolineCamera>(c =>
        {
            c.bottom = rest;
            c.top = CeilingHeight - CameraSize;
            // Room over her head at the top of a jump; the flip marks rise beside her, below the top edge.
            c.lookAhead = CameraSize - 1.8f;
        });

        var arena = scene.Create("Arena");
        arena.CreateChild("Hall", new Vector3(0, HallSize.Y * (0.5f - Backgrounds.GroundLine), 0)).Add<SpriteRenderer>(r =>
        {
            r.Sprite = Backgrounds.GymHallSprite(HallSize);
            r.SortingOrder = Backgrounds.SortingOrder;
        });
        var hallTop = HallSize.Y * (1 - Backgrounds.GroundLine);
        arena.CreateChild("UpperWall", new Vector3(0, hallTop, 0)).Add<SpriteRenderer>(r =>
        {
            r.Sprite = ApparatusArt.UpperWall(new Vector2(HallSize.X, CeilingHeight - hallTop));
            r.SortingOrder = Backgrounds.SortingOrder;
        });
        arena.CreateChild("Trampoline").Add<SpriteRenderer>(r =>
        {
            r.Sprite = ApparatusArt.Trampoline;
            r.SortingOrder = -10;
        });
        var bed = arena.CreateChild("Bed", new Vector3(0, ApparatusArt.BedTop, 0));
        var bedPicture = bed.CreateChild("Picture");
        bedPicture.Add<SpriteRenderer>(r =>
        {
            r.Sprite = ApparatusArt.Bed;
            r.SortingOrder = -9;
        });
        bed.Add<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2 * ApparatusArt.BedHalfWidth, 0.2f);
            c.Offset = new Vector2(0, -0.1f);
            c.Material = new PhysicsMaterial2D(friction: 0, bounciness: 1, name: "Bed");
        });
        bed.Add<BedSpring>(s => s.picture = bedPicture.Transform);
        arena.CreateChild("Floor", new Vector3(0, -0.5f, 0)).Add<BoxCollider2D>(c => c.Size = new Vector2(60, 1));

        var audio = scene.Create("Audio");
        foreach (var name in new[] { ChampionshipSounds.Start, ChampionshipSounds.Score, ChampionshipSounds.Jump, ChampionshipSounds.Crash })
            audio.CreateChild(name).Add<AudioSource>(s => s.Clip = Sound(name));
        scene.Create("Music").Add<AudioSource>(s =>
        {
            s.Clip = Sound(ChampionshipSounds.Gameplay);
            s.Loop = true;
            s.Volume = 0.5f;
            s.PlayOnEnable = true;
        });

        // The gymnast: one box body, an open and a tucked figure.
        var start = new Vector3(0, ApparatusArt.BedTop + DropHeight + BodySize.Y / 2, 0);
        var body = scene.Create("Gymnast", start);
        body.Tag = "Player";
        var gravity = MathF.Abs(engine.Physics.Gravity.Y);
        body.Add<RigidBody2D>(b =>
        {
            b.Mass = 1;
            b.GravityScale = gravity > 0 ? Gravity / gravity : 1;
            b.AngularDrag = SpinDrag;
            b.BodyType = RigidBodyType.Kinematic;
        });
        // A round collider about her middle: the bed pushes through her centre, so a bounce never turns her
        // and never takes height from her jump, however she lands.
        body.Add<CircleCollider2D>(c =>
        {
            c.Radius = BodySize.Y / 2;
            c.Material = new PhysicsMaterial2D(friction: 0, bounciness: 0, name: "Gymnast");
        });
        follow.target = body.Transform;
        var scale = BodySize.Y / Figure.Height;
        var stand = body.CreateChild("Stand");
        var open = Figure.Build(stand.Transform, Outfit.Ocean, sortingOrder: 20);
        open.SetPose(GymnastPose.Layout);
        stand.Transform.LocalScale = new Vector3(scale, scale, 1);
        stand.Transform.LocalPosition = new Vector3(0, -BodySize.Y / 2 + Figure.HipHeight * scale, 0);
        var jump = body.CreateChild("Tuck");
        var tuck = Figure.Build(jump.Transform, Outfit.Ocean, sortingOrder: 20);
        tuck.SetPose(GymnastPose.Tuck);
        jump.Transform.LocalScale = new Vector3(scale, scale, 1);
        jump.Transform.LocalPosition = new Vector3(-0.05f, -0.2f, 0);
        jump.SetActive(false);

        var popup = new Template("FlipMark", o =>
        {
            RisingMark.Fill(o, "+1", Palette.Gold, 0.7f);
            o.Add<RisingMark>(m =>
            {
                m.removeAtEnd = false;
                m.rise = 0.7f;
            });
            o.Add<ScorePopup>();
        });

        // ---- interface ----------------------------------------------------------
        var canvas = Canvas(scene, "Canvas");
        var options = canvas.Add<PauseOptions>(p =>
        {
            p.sound_on = Icons.Get(Icon.SoundOff);
            p.sound_off = Icons.Get(Icon.SoundOn);
        });
        var control = body.Add<PlayerControl>(p =>
        {
            p.standSprite = stand;
            p.jumpSprite = jump;
            p.scorePopup = popup;
            p.scorePopupOffset = new Vector3(1.1f, 0.5f, 0);
        });

        var menu = Stretched(canvas, "MainMenu");
        // Below her, so that the card does not hide her feet while she waits up there.
        var title = Card(menu, "Title", Centre, new Vector2(660, 260), new Vector2(0, -30), blocks: false);
        Text(title.Object, "Name", Top, new Vector2(620, 80), new Vector2(0, -20), "TRAMPOLINE", Fonts.Title, Palette.Primary);
        Text(title.Object, "Goal", Centre, new Vector2(620, 80), new Vector2(0, -10),
            "Let go when +1 pops up, then land on your feet\nto bank your flips!", Fonts.Body, Palette.Text);
        Text(title.Object, "Start", Bottom, new Vector2(580, 50), new Vector2(0, 22), "Tap anywhere to jump in", Fonts.Body, Palette.Secondary);
        IconButton(menu, "Quit", TopLeft, new Vector2(20, -20), Icon.Home, Palette.Secondary, control.Quit, click);

        var how = Stretched(canvas, "HowToPlay");
        var left = Card(how, "Left", BottomLeft, new Vector2(330, 150), new Vector2(30, 30), blocks: false);
        Image(left.Object, "Arrow", new Vector2(0, 0.5f), new Vector2(70), new Vector2(20, 0), Icons.Get(Icon.ArrowLeft, Palette.Secondary), blocks: false);
        Text(left.Object, "Text", new Vector2(1, 0.5f), new Vector2(220, 130), new Vector2(-14, 0), "Hold the LEFT side\nfor a back flip", Fonts.Body, Palette.Text);
        var right = Card(how, "Right", BottomRight, new Vector2(330, 150), new Vector2(-30, 30), blocks: false);
        Image(right.Object, "Arrow", new Vector2(1, 0.5f), new Vector2(70), new Vector2(-20, 0), Icons.Get(Icon.ArrowRight, Palette.Primary), blocks: false);
        Text(right.Object, "Text", new Vector2(0, 0.5f), new Vector2(220, 130), new Vector2(14, 0), "Hold the RIGHT side\nfor a front flip", Fonts.Body, Palette.Text);

        var game = Stretched(canvas, "Game");
        var back = Counter(game, "BackFlips", TopLeft, new Vector2(20, -20), "BACK FLIPS");
        var front = Counter(game, "FrontFlips", TopRight, new Vector2(-136, -20), "FRONT FLIPS");
        var pauseMenu = PausePanel(canvas, "PauseMenu", options.TapResume, options, click);
        var pauseButton = IconButton(game, "Pause", TopRight, new Vector2(-20, -20), Icon.Pause, Palette.Secondary,
            () => options.TapPause(pauseMenu), click);
        canvas.Add<BackKey>(k => k.onBack = () =>
        {
            if (pauseMenu.ActiveSelf) options.TapResume(pauseMenu);
            else if (pauseButton.Object.ActiveInHierarchy) options.TapPause(pauseMenu);
        });
        Text(game, "BackSide", BottomLeft, new Vector2(300, 50), new Vector2(20, 16), "< BACK FLIP", Fonts.Body, Palette.TextLight, TextAlign.Left);
        Text(game, "FrontSide", BottomRight, new Vector2(300, 50), new Vector2(-20, 16), "FRONT FLIP >", Fonts.Body, Palette.TextLight, TextAlign.Right);

        var end = Stretched(canvas, "End");
        var card = Card(end, "Card", Top, new Vector2(560, 340), new Vector2(0, -24), blocks: false);
        Text(card.Object, "Title", Top, new Vector2(520, 64), new Vector2(0, -14), "CRASH!", Fonts.Title, Palette.Danger);
        var endScore = Row(card.Object, "Score", new Vector2(0, 62), "Flips banked", Palette.Text);
        var best = Row(card.Object, "Best", new Vector2(0, 20), "Best", Palette.TextMuted);
        var medals = Row(card.Object, "Medals", new Vector2(0, -22), "Medals", Palette.GoldDark);
        Image(card.Object, "Medal", Centre, new Vector2(40), new Vector2(-232, -22), Icons.Get(Icon.Medal), blocks: false);
        ChampionshipUi.Button(card.Object, "Restart", Bottom, new Vector2(-130, 22), "AGAIN", Palette.Primary, control.Restart, click, 230);
        ChampionshipUi.Button(card.Object, "Quit", Bottom, new Vector2(130, 22), "QUIT", Palette.Secondary, control.Quit, click, 230);
        Text(end, "Replay", Bottom, new Vector2(640, 44), new Vector2(0, 18), "or tap anywhere to jump again", Fonts.Body, Palette.TextLight);
        end.SetActive(false);

        control.mainMenu = menu;
        control.tutUI = how;
        control.gameUI = game;
        control.endUI = end;
        control.txtBackFlips = back;
        control.txtFrontFlips = front;
        control.endScoreText = endScore;
        control.highScoreText = best;
        control.starText = medals;
    }

    /// <summary>A flip counter: the card is the number's parent, shown and hidden with it.</summary>
    private static UIText Counter(SceneObject parent, string name, Vector2 anchor, Vector2 offset, string label)
    {
        var card = Card(parent, name, anchor, new Vector2(220, 100), offset, blocks: false);
        Text(card.Object, "Label", Top, new Vector2(200, 30), new Vector2(0, -10), label, Fonts.Small, Palette.TextMuted);
        return Text(card.Object, "Count", Bottom, new Vector2(200, 60), new Vector2(0, 8), "0", Fonts.Heading, Palette.Text);
    }

    /// <summary>A label on the left of the end card and its number on the right.</summary>
    private static UIText Row(SceneObject card, string name, Vector2 offset, string label, Color color)
    {
        Text(card, name + "Label", Centre, new Vector2(280, 44), offset + new Vector2(-60, 0), label, Fonts.Body, color, TextAlign.Left);
        return Text(card, name, Centre, new Vector2(160, 44), offset + new Vector2(160, 0), "0", Fonts.Heading, color, TextAlign.Right);
    }
}
