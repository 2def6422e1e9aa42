/*
 * Creates the playing scene in code, step by step: characters, camera, arena, gymnast, sounds, and
 * last the interface. Each step returns what a later one needs, so their order is fixed;
 * BuildGymnast, for example, hooks her into the CameraControl that BuildCamera added. The worlds
 * of both modes are built side by side, with bounce play's switched off. Heights and spacings must
 * fit the distances by which the pieces are recycled, or gaps appear as she climbs.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using GymHub.Game.Kit;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// Builds the scene "HorizontalMain": a portrait climb of bars under a sky that darkens with height. Aim play has
/// five bars 3 apart, bounce play six 2.5 apart; both recycle their bars, pickups and tiles 15 (tiles 9.6) higher, and
/// share the hammers (17.5) and height markers (15). The camera starts at 2.5, so the read-out starts at "0.0".
/// </summary>
public static class HorizontalSceneBuilder
{
    /// <summary>
    /// Half the height in view: at a camera height of 2.5 the screen shows -2.5 to 7.5.
    /// </summary>
    public const float CameraSize = 5;
    public const float CameraStart = ShowCurrentCameraPosition.Ground;
    public const float JumpStrength = 9.5f;
    public const float SideStrength = 1.2f;
    /// <summary>
    /// Must equal the height of the three tiles that Mode stacks, or the wall shows a gap or an
    /// overlap once a tile has wrapped round.
    /// </summary>
    public const float TileWrap = 9.6f;

    /// <summary>The first bar, and where she starts: low on the screen, with room under her for her legs and the crowd.</summary>
    public const float StartHeight = 2;

    /// <summary>
    /// Higher numbers are drawn in front, so hammers cover pickups and pickups cover bars. The
    /// scenery counts up from BackOrder in small steps.
    /// </summary>
    private const int BarOrder = 10, PickupOrder = 12, HammerOrder = 14, BackOrder = -50;

    public static void Build(Scene scene)
    {
        scene.FixedAspect = PortraitView.Aspect;
        // The bars beside the upright screen in the colour of the other portrait game's, not bare black.
        scene.BarColor = Palette.PanelDark;
        var init = Startup(scene);
        var camera = BuildCamera(scene);
        var world = BuildArena(scene);
        var player = BuildGymnast(scene, camera);
        var sounds = BuildAudio(scene, player);
        HorizontalHud.Build(scene, world, player, init, sounds);
    }

    private static __Init__ Startup(Scene scene)
    {
        var o = scene.Create("__Init__");
        var init = o.Add<__Init__>();
        // Figures and previews are added in the order of the outfits, and BuildGymnast makes the
        // bounce boxes in that order too, so one character number fits all three.
        for (var i = 0; i < HorizontalCharacters.Outfits.Length; i++)
        {
            init.characters.Add(HorizontalCharacters.Figure(i));
            init.characterPreviews.Add(HorizontalCharacters.Preview(i));
        }
        o.Add<NamesControl>(n => n.names = LeaderboardArt.Names);
        return init;
    }

    private static Camera BuildCamera(Scene scene)
    {
        var o = scene.Create("Main Camera", new Vector3(0, CameraStart, -10));
        o.Tag = Camera.MainTag;
        var camera = o.Add<Camera>(c =>
        {
            c.Size = CameraSize;
            c.Background = SkyTint.Stops[0].Color;
        });
        o.Add<CameraControl>(c =>
        {
            c.cameraOffset = 0.5f;
            c.damp = 3;
            c.slowMoveSpeed = 0.5f;
        });
        // A child of the camera, so it fills the view at any height. At 20 in front of a camera at
        // -10 it lies at depth 10, behind the play at 0.
        var sky = o.CreateChild("Sky", new Vector3(0, 0, 20)).Add<SpriteRenderer>(r =>
        {
            // 10.4 high for a view of 10, which leaves 0.2 to spare above and below.
            r.Sprite = new SpriteBuilder(7, 2 * CameraSize + 0.4f).Named("Sky").Rect(Fill.Vertical(Color.White, new Color(0.72f, 0.76f, 0.88f))).Build();
            r.SortingOrder = -1000;
        });
        o.Add<SkyTint>(t =>
        {
            t.camera = camera;
            t.sky = sky;
        });
        return camera;
    }

    // ---- the world --------------------------------------------------------

    private static HorizontalWorld BuildArena(Scene scene)
    {
        var world = new HorizontalWorld
        {
            gameMode0 = Mode(scene, "GameMode0", bars: 5, spacing: 3),
            gameMode1 = Mode(scene, "GameMode1", bars: 6, spacing: 2.5f),
        };
        world.gameMode1.SetActive(false);

        world.obstacles = scene.Create("Obstacles");
        // Hammers at 7, 10.5, 14, 17.5 and 21. Five steps of 3.5 make the 17.5 by which they are
        // recycled, so the spacing holds.
        for (var i = 0; i < 5; i++) Obstacle(world.obstacles, i, StartHeight + 5 + i * 3.5f);
        // The markers stand at 3.5, 8.5 and 13.5; three steps of 5 make their recycling distance
        // of 15.
        world.meters = scene.Create("Meters");
        // Clear of the bars of either mode, so that no marker line runs through a bar.
        for (var i = 0; i < 3; i++) Marker(world.meters, 3.5f + i * 5);

        world.chairsGameMode0 = Audience(scene, "Chairs0", Color.White);
        world.chairsGameMode1 = Audience(scene, "Chairs1", Color.Hex("#E6E0FF"));
        world.chairsGameMode1.SetActive(false);
        return world;
    }

    /// <summary>
    /// Builds one mode's bars, pickups and wall under a single root, so that the mode can be
    /// switched on or off as a whole.
    /// </summary>
    private static SceneObject Mode(Scene scene, string name, int bars, float spacing)
    {
        var root = scene.Create(name);
        var barParent = root.CreateChild("Bars");
        var coinParent = root.CreateChild("Coins");
        var background = root.CreateChild("Background");
        // The wall tiles move with the camera as a whole, but for one wrapping round now and then: one picture.
        background.Add<StaticLayer>();
        for (var i = 0; i < bars; i++)
        {
            // Halfway to the next bar: in aim play the bars stand at 2, 5, 8 and so on, the
            // pickups at 3.5, 6.5, 9.5. The pickup is made first because its bar keeps a reference
            // to it.
            var coin = Pickup(coinParent, i, new Vector3(0, StartHeight + i * spacing + spacing / 2, 0));
            Bar(barParent, i, StartHeight + i * spacing, coin);
        }
        for (var i = 0; i < 3; i++) Tile(background, i, -2.8f + i * HorizontalArt.TileSize.Y);
        return root;
    }

    /// <summary>A bar of no children of its own: a gymnast hanging on it is then its first child.</summary>
    private static void Bar(SceneObject parent, int index, float y, CoinControl coin)
    {
        var o = parent.CreateChild("Bar " + index, new Vector3(0, y, 0));
        o.Tag = HorizontalPlayerControl.BarTag;
        o.Add<SpriteRenderer>(r =>
        {
            r.Sprite = HorizontalArt.Bar;
            r.SortingOrder = BarOrder;
        });
        // A trigger reports the contact without stopping her, so the catch itself is done in the
        // player's hitBar.
        var box = o.Add<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(HorizontalArt.BarSize.X, 0.4f);
            c.IsTrigger = true;
        });
        o.Add<BarFlex>();
        o.Add<BarControl>(b =>
        {
            b.coin = coin;
            b.boxCollider = box;
            // The first bar stays where she starts.
            b.moveCoins = index > 0;
        });
    }

    /// <summary>
    /// One object carries both faces, medal and clock, and CoinControl gets references to them and
    /// to the trigger. The trigger has to stay a direct child, as the player looks for CoinControl
    /// on its parent.
    /// </summary>
    private static CoinControl Pickup(SceneObject parent, int index, Vector3 at)
    {
        var o = parent.CreateChild("Pickup " + index, at);
        var trigger = o.CreateChild("Collider");
        trigger.Tag = HorizontalPlayerControl.CoinTag;
        trigger.Add<CircleCollider2D>(c =>
        {
            c.Radius = 0.3f;
            c.IsTrigger = true;
        });
        var heart = o.CreateChild("Medal");
        // Scales the icon to 0.6 across whatever size it was drawn at, which matches the trigger's
        // radius of 0.3.
        var size = 0.6f / Icons.Size;
        heart.Transform.LocalScale = new Vector3(size, size, 1);
        heart.Add<SpriteRenderer>(r =>
        {
            r.Sprite = Icons.Get(Icon.Medal);
            r.SortingOrder = PickupOrder;
        });
        var clock = o.CreateChild("Clock");
        clock.Add<SpriteRenderer>(r =>
        {
            r.Sprite = HorizontalArt.ClockFace;
            r.SortingOrder = PickupOrder;
        });
        clock.CreateChild("Hand").Add<SpriteRenderer>(r =>
        {
            r.Sprite = HorizontalArt.ClockHand;
            r.SortingOrder = PickupOrder + 1;
        });
        // Turns the hand once clockwise in two seconds. Start and end are the same angle, so the
        // loop shows no jump; the curve finds the hand by its child name.
        var player = clock.Add<ClipPlayer>();
        player.Add(new AnimationClip(CoinControl.ClockClip, 2, loop: true)
            .Curve("Hand", TransformProperty.AngleZ, Curve.Linear(0, 0, 2, -360)));
        return o.Add<CoinControl>(c =>
        {
            c.heart = heart;
            c.clock = clock;
            c.trigger = trigger;
        });
    }

    private static void Obstacle(SceneObject parent, int index, float y)
    {
        var holder = parent.CreateChild("Obstacle " + index, new Vector3(0, y, 0));
        // One sideways place per hammer variant: the array needs at least HammerVariants entries,
        // or the loop below runs past its end.
        float[] xs = [-1.4f, 1.2f, 0.4f];
        for (var v = 0; v < HorizontalArt.HammerVariants; v++)
        {
            var hammer = holder.CreateChild("Hammer " + v, new Vector3(xs[v], 0, 0));
            hammer.Tag = HorizontalPlayerControl.HammerTag;
            hammer.Add<SpriteRenderer>(r =>
            {
                r.Sprite = HorizontalArt.Hammer(v);
                r.SortingOrder = HammerOrder;
            });
            var size = HorizontalArt.HammerCollider(v);
            hammer.Add<BoxCollider2D>(c =>
            {
                c.Size = size;
                c.IsTrigger = true;
            });
            hammer.SetActive(false);
        }
        holder.Add<ObstacleControl>();
    }

    private static void Marker(SceneObject parent, float y)
    {
        var o = parent.CreateChild("Marker " + y, new Vector3(0, y, 0));
        o.Add<SpriteRenderer>(r =>
        {
            r.Sprite = HorizontalArt.Dashes;
            // At -45, with its label at -44: in front of the wall tiles at -50, behind the
            // audience at -40.
            r.SortingOrder = BackOrder + 5;
        });
        var label = o.CreateChild("Text", new Vector3(-2.45f, 0.28f, 0)).Add<WorldText>(t =>
        {
            t.FontSize = 0.34f;
            t.Alignment = TextAlign.Left;
            t.Color = Color.White.WithAlpha(0.85f);
            t.SortingOrder = BackOrder + 6;
        });
        o.Add<MeterControl>(m => m.text = label);
        // Dashes and label move with the wall and change only when the marker moves up: one picture.
        o.Add<StaticLayer>();
    }

    private static void Tile(SceneObject parent, int index, float y)
    {
        var o = parent.CreateChild("Tile " + index, new Vector3(0, y, 0));
        o.Add<SpriteRenderer>(r =>
        {
            r.Sprite = HorizontalArt.Tile;
            r.SortingOrder = BackOrder;
        });
        o.Add<BackgroundControl>(b => b.offset = TileWrap);
    }

    private static SceneObject Audience(Scene scene, string name, Color tint)
    {
        var o = scene.Create(name, new Vector3(0, -1.2f, 0));
        o.Add<SpriteRenderer>(r =>
        {
            r.Sprite = HorizontalArt.Audience;
            r.SortingOrder = BackOrder + 10;
            r.Color = tint;
        });
        // The floor's middle comes to -1.2 - 1.35 = -2.55, right at the lower edge of the opening
        // view.
        o.CreateChild("Floor", new Vector3(0, -1.35f, 0)).Add<SpriteRenderer>(r =>
        {
            r.Sprite = HorizontalArt.Floor;
            r.SortingOrder = BackOrder + 11;
        });
        // The crowd and its floor move only with the camera: one picture.
        o.Add<StaticLayer>();
        return o;
    }

    // ---- the gymnast ------------------------------------------------------

    private static HorizontalPlayerControl BuildGymnast(Scene scene, Camera camera)
    {
        // Starts at the height of the first bar, within its trigger, so that bar can catch her
        // without a jump.
        var o = scene.Create("Player", new Vector3(0, StartHeight, 0));
        // Kinematic at first, so she hangs still until jump or drop makes the body dynamic.
        o.Add<RigidBody2D>(b =>
        {
            b.BodyType = RigidBodyType.Kinematic;
            b.FixedRotation = true;
        });
        o.Add<CircleCollider2D>(c =>
        {
            c.Radius = 0.3f;
            c.IsTrigger = true;
        });
        var aim = o.CreateChild("Mode0");
        // Left empty here: the player's BuildCharacter puts the chosen figure in and replaces it
        // when the choice changes.
        var character = aim.CreateChild("Character");
        var bounce = o.CreateChild("Mode1");
        for (var i = 0; i < HorizontalCharacters.Outfits.Length; i++)
        {
            var box = bounce.CreateChild("Box " + i);
            var frames = HorizontalArt.Ball(HorizontalCharacters.Outfits[i]);
            box.Add<SpriteRenderer>(r =>
            {
                r.Sprite = frames[0];
                r.SortingOrder = HorizontalCharacters.SortingOrder;
            });
            box.Add<AnimateSprites>(a =>
            {
                a.sprites = frames;
                a.delay = 0.07f;
            });
        }
        bounce.SetActive(false);

        // Stands in the scene on its own, not under her, and takes her position through obj. Its
        // line is drawn one step behind her.
        var trajectory = scene.Create("Trajectory");
        trajectory.Add<LineRenderer>(l =>
        {
            l.Width = 0.1f;
            l.DotSpacing = 0.3f;
            l.Color = Color.White.WithAlpha(0.9f);
            l.SortingOrder = HorizontalCharacters.SortingOrder - 1;
        });
        trajectory.Add<ShowTrajectory>(t =>
        {
            t.obj = o.Transform;
            t.timeOffset = 3;
        });

        // Needs the CameraControl that BuildCamera adds; without it this line fails.
        camera.Get<CameraControl>()!.gymnast = o.Transform;
        // Added after the body and the collider, which her OnStart looks up on the same object.
        var player = o.Add<HorizontalPlayerControl>(p =>
        {
            p.jumpStrength = JumpStrength;
            p.sideStrength = SideStrength;
            p.trajectory = trajectory;
            p.character = character;
            p.gameMode1Player = aim;
            p.gameMode2Player = bounce;
        });
        return player;
    }

    /// <summary>
    /// Fills in the player's sounds, so she must exist already, and returns the players with the
    /// two photo sounds for the interface.
    /// </summary>
    private static HorizontalAudio BuildAudio(Scene scene, HorizontalPlayerControl player)
    {
        var engine = scene.Engine;
        AudioClip S(string name) => HorizontalSounds.Get(engine, name);
        var (sfx, music) = KitUi.Players(scene);
        player.jumpSFX = S(HorizontalSounds.Jump);
        player.heartPickupSFX = S(HorizontalSounds.Medal);
        player.clockPickupSFX = S(HorizontalSounds.Clock);
        player.gameOverSFX = S(HorizontalSounds.GameOver);
        player.ouchSFX = S(HorizontalSounds.Ouch);
        player.successSFX = [S(HorizontalSounds.Cheer1), S(HorizontalSounds.Cheer2)];
        player.newRecordSFX = [S(HorizontalSounds.Applause1), S(HorizontalSounds.Applause2)];
        scene.Create("Screenshot").Add<ScreenShot>();
        return new HorizontalAudio(sfx, music, S(HorizontalSounds.Zoom), S(HorizontalSounds.Shutter));
    }
}
