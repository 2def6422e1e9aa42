/*
 * Moves the gymnast between two states kept in the falling flag: on a bar, or in flight. OnFrame
 * calls Move, which reads the pointer, checks the clock and, while she is on a bar, aims or
 * bounces; jump then makes her body dynamic. OnTriggerEnter passes a caught bar to hitBar, which
 * ends the flight. die closes a run and reset prepares the next, both working with GameControl and
 * the camera. The body and collider are looked up in OnStart, so the methods test them for null.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Game.Kit;
using GymHub.Game.Hub;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The gymnast. Aim play (mode 0): she hangs on a bar until a press, drag and release flings her up; bounce play
/// (mode 1): she bounces from bar to bar by herself and the pointer only steers. Her one circle trigger catches bars,
/// medals and clocks and meets the hammers. Once she is dead every contact is ignored: the run has been scored.
/// </summary>
public sealed class HorizontalPlayerControl : Component
{
    public const string BarTag = "Bar", CoinTag = "Coin", TimeTag = "Time", HammerTag = "Hammer";

    /// <summary>Straight-up bounce speeds of bounce play.</summary>
    public const float BounceSpeed = 4, SuperBounceSpeed = 7.5f;

    /// <summary>Her hands stay this close to the middle of the bar she catches.</summary>
    public const float GripReach = 0.5f;

    public static HorizontalPlayerControl? playerControl;

    public GameScreenControl? gameScreenControl;
    /// <summary>
    /// True in flight, false on a bar. jump and drop set it, hitBar and reset clear it, and Move
    /// lets her aim or bounce only while it is false.
    /// </summary>
    public bool falling = true;
    public float jumpStrength = 1;
    public float sideStrength = 1;
    public Vector3 worldMousePosition;
    public SceneObject? trajectory;
    /// <summary>
    /// What the next jump will use. Aim fills it from the pointer in aim play, Move fills it with a
    /// fixed upward speed in bounce play.
    /// </summary>
    public Vector3 launchVelocity;
    public int mouseState;
    /// <summary>
    /// The last bar caught. It is kept after a jump; what jump clears is the bar's own link back to
    /// her.
    /// </summary>
    public BarControl? currentBar;
    /// <summary>
    /// True until the first restart: the scenery then resets as after a run, so the opening run starts, like every
    /// other, with her catching the first bar (without it she would hang in the air once that bar is recycled).
    /// </summary>
    public bool dead = true;
    public SceneObject? idleGraphic, spinGraphic;
    public SceneObject? character;
    public AudioClip? jumpSFX, heartPickupSFX, clockPickupSFX, gameOverSFX, ouchSFX;
    public AudioClip[] successSFX = [], failureSFX = [], newRecordSFX = [];
    public AnimateSprites? playerBoxGameMode1;
    public bool applause;
    public bool previousMouseOver;
    /// <summary>
    /// No character has the number -1, so the first BuildCharacter in aim play sees a change and
    /// builds the figure.
    /// </summary>
    public int previousCurrentCharacter = -1;
    public RigidBody2D? rigidBody;
    public ShowTrajectory? showTrajectory;
    public Vector3 initializeStartPos;
    /// <summary>
    /// Bounce play's own start flag, set by the start panel and cleared by reset. It is not the
    /// gameStarted of GameControl, which Move tests for aim play.
    /// </summary>
    public bool gameStarted;
    public float tiltValue;
    public SceneObject? gameMode2Player, gameMode1Player;
    public bool won;
    /// <summary>
    /// Goes in and out of SwingRules.Catch together with level, to drive the progress bar. The
    /// points total is kept apart, in GameUIControl.
    /// </summary>
    public int score = -2;
    public int level;

    private CircleCollider2D? _collider;

    public static HorizontalPlayerControl? Current => playerControl is { IsDestroyed: false } p ? p : null;

    /// <summary>
    /// Read afresh at each use, so a mode set by the menu counts at once; without a GameControl it
    /// is aim play.
    /// </summary>
    private static int Mode => GameControl.Current?.gameMode ?? 0;

    protected override void OnCreate() => playerControl = this;

    protected override void OnEnable() => won = false;

    protected override void OnStart()
    {
        // reset brings her back to wherever she stands at this moment, so she must be placed
        // before her start.
        initializeStartPos = Transform.Position;
        rigidBody = Get<RigidBody2D>();
        _collider = Get<CircleCollider2D>();
        showTrajectory = trajectory?.Get<ShowTrajectory>();
        BuildCharacter();
        score = -2;
        level = 0;
        SetProgress(0, 0);
    }

    protected override void OnFrame()
    {
        BuildCharacter();
        if (rigidBody != null)
        {
            rigidBody.AngularVelocity = 0;
            rigidBody.AngularDrag = 0;
            rigidBody.Rotation = 0;
        }
        // The end of a bounce-play death: die has lifted her to a height of 30, and the end menu
        // waits until she has fallen to 0. Rendering the menu makes the test fail afterwards, so
        // this happens once per death. It also switches back on the camera control and the
        // collider that the death switched off.
        if (dead && Mode == 1 && Transform.Position.Y <= 0 && EndMenuControl.Current is { rendering: false } end)
        {
            end.render(true);
            GameControl.Current?.gameOver();
            if (CameraControl.Current is { } camera) camera.Enabled = true;
            if (_collider != null) _collider.Enabled = true;
        }
        else
        {
            Move();
        }
        if (Mode == 1 && falling) Tilt();
    }

    private void Move()
    {
        var over = gameScreenControl?.mouseOver ?? false;
        // Takes the hover state of the frame before; the present one is stored just after the
        // call. The state is also updated in flight, before the early return below.
        mouseState = SwingRules.NextPointerState(mouseState, previousMouseOver, Input.GetPointer(0));
        previousMouseOver = over;
        CheckClock();

        if (falling)
        {
            CheckBounds();
            return;
        }
        var control = GameControl.Current;
        if (control is not { gameStarted: true } || Mode == 1)
        {
            // In bounce play she leaves a bar in the first Move after landing on it. Before Start
            // is pressed she stays put, and only the bounds are checked.
            if (Mode == 1 && gameStarted)
            {
                showTrajectory?.hideLine();
                // A bar that is both super and soft gives the plain bounce. 7.5 against 4 is 1.875
                // times the speed, and since height grows with its square, about 3.5 times the
                // height.
                var super = currentBar is { superPlatform: true, softPlatform: false };
                launchVelocity = new Vector3(0, super ? SuperBounceSpeed : BounceSpeed, 0);
                jump();
            }
            else
            {
                CheckBounds();
            }
            return;
        }
        switch (mouseState)
        {
            case SwingRules.Released:
                showTrajectory?.hideLine();
                // Uses the velocity of the last Held frame, as no aiming is done in the frame of
                // the release.
                jump();
                break;
            case SwingRules.Held:
                // She may catch a bar with the pointer already down. The Pressed frame then passed
                // in flight, where this switch is not reached, so the line has to be shown here.
                if (showTrajectory is { lineShowing: false }) showTrajectory.showLine();
                Aim();
                break;
            case SwingRules.Pressed:
                showTrajectory?.showLine();
                break;
        }
    }

    private void Aim()
    {
        if (CameraControl.Current?.Camera is not { } camera) return;
        var pointer = PortraitView.PointerToWorld(camera, Input.PointerPosition, Transform.Position.Z);
        worldMousePosition = pointer - Transform.Position;
        // Of the pointer only its sideways distance from her is passed on; how high it is makes no
        // difference to the launch.
        launchVelocity = SwingRules.LaunchVelocity(worldMousePosition.X, jumpStrength, sideStrength);
        if (showTrajectory != null) showTrajectory.velocity = new Vector2(launchVelocity.X, launchVelocity.Y);
    }

    /// <summary>Bounce play: hold right of the middle to drift right, left of it to drift left; the arrow keys do the same.</summary>
    private void Tilt()
    {
        tiltValue = 0;
        // The pointer goes before the keys, and right before left if both are held. A pointer
        // exactly on the middle counts as left.
        if (Input.GetPointer(0)) tiltValue = Input.PointerPosition.X > PortraitView.MiddleX(Engine) ? 1 : -1;
        else if (Input.GetKey(Key.Right) || Input.GetKey(Key.D)) tiltValue = 1;
        else if (Input.GetKey(Key.Left) || Input.GetKey(Key.A)) tiltValue = -1;
        // Sets the sideways speed to 2, 0 or -2 and keeps the vertical one, so letting go stops
        // the drift at once without disturbing the bounce.
        if (rigidBody != null) rigidBody.Velocity = new Vector2(2 * tiltValue, rigidBody.Velocity.Y);
    }

    private void CheckBounds()
    {
        if (dead || CameraControl.Current?.Camera is not { } camera) return;
        // A screen height of exactly 10 still counts as in view; below that she has dropped out at
        // the bottom.
        if (PortraitView.ToScreen(camera, Transform.Position).Y >= 10) return;
        Log.Info("Out of bounds!");
        die();
    }

    private void CheckClock()
    {
        if (!GameUIControl.timeTrials || TimerControl.Current is not { paused: false } timer || TimerControl.deltaSeconds != 0) return;
        // Pausing the clock first makes the test above fail from the next frame on.
        timer.pause();
        Log.Info("Ran out of time!");
        die();
    }

    public void startGameMode1() => gameStarted = true;

    public void jump()
    {
        if (showTrajectory != null) showTrajectory.velocity = new Vector2(0, 5);
        // hitBar made her a child of the bar. She must be detached before flying, or she would be
        // carried along when the bar moves.
        Transform.SetParent(null);
        if (rigidBody != null)
        {
            // A kinematic body does not fall, so it is made dynamic before it gets its launch
            // speed.
            rigidBody.BodyType = RigidBodyType.Dynamic;
            rigidBody.Velocity = new Vector2(launchVelocity.X, launchVelocity.Y);
        }
        falling = true;
        if (currentBar != null) currentBar.playerControl = null;
        ShowPose(flying: true);
        Play(jumpSFX);
    }

    /// <summary>Lets go of a bar without a jump: the soft bar under her has faded away.</summary>
    public void drop()
    {
        Transform.SetParent(null);
        if (rigidBody != null) rigidBody.BodyType = RigidBodyType.Dynamic;
        falling = true;
        ShowPose(flying: true);
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (dead) return;
        var o = other.Object;
        switch (o.Tag)
        {
            // In bounce play a bar catches her only on the way down, so she can rise through the
            // bars above; in aim play the direction does not matter.
            case BarTag when Mode == 0 || rigidBody is { Velocity.Y: < 0 }:
                if (o.Get<BarControl>() is not { } bar) return;
                hitBar(bar);
                if (Mode == 1) playerBoxGameMode1?.Play();
                break;
            case CoinTag:
                GameUIControl.Current?.addCoins(1);
                Play(heartPickupSFX);
                // The trigger is a child of the pickup, and CoinControl sits on that parent.
                hitCoin(o.Parent?.Get<CoinControl>());
                break;
            case TimeTag:
                Play(clockPickupSFX);
                TimerControl.totalTime += 5;
                hitCoin(o.Parent?.Get<CoinControl>());
                break;
            case HammerTag:
                die();
                break;
        }
    }

    /// <summary>
    /// Ends the flight: counts the catch, puts her at the bar's height, makes her its child and
    /// updates the record. In aim play the body is also frozen and the bar told who hangs on it; in
    /// bounce play she stays dynamic, since the next Move sends her up again.
    /// </summary>
    public void hitBar(BarControl bar)
    {
        (score, level, var progress) = SwingRules.Catch(score, level);
        SetProgress(level, progress);
        GameUIControl.Current?.addPoints(1);

        var at = bar.Transform.Position;
        Transform.Position = new Vector3(Transform.Position.X, at.Y, 0);
        currentBar = bar;
        if (Mode == 0)
        {
            // With its collider off, the bar cannot catch her again as she leaves it. Bounce play
            // keeps it on, because she may land on the same bar repeatedly.
            if (bar.boxCollider != null) bar.boxCollider.Enabled = false;
            if (rigidBody != null)
            {
                rigidBody.BodyType = RigidBodyType.Kinematic;
                rigidBody.Velocity = Vector2.Zero;
            }
            bar.playerControl = this;
            bar.collision = false;
            bar.activated = true;
        }
        // Comes before she is attached, so that a change of the bar's place made by resetBar does
        // not take her along.
        if (bar.softPlatform && Mode == 1) bar.resetBar();
        Transform.SetParent(bar.Transform);
        falling = false;
        if (Mode == 1)
        {
            bar.Get<BarFlex>()?.Play();
        }
        else
        {
            var x = Transform.Position.X;
            // Beyond the reach she is moved to its edge: with the bar at 0, a catch at 0.8 becomes
            // 0.5, while one at -0.3 stays.
            if (x > at.X + GripReach) Transform.Position = new Vector3(at.X + GripReach, at.Y, 0);
            else if (x < at.X - GripReach) Transform.Position = new Vector3(at.X - GripReach, at.Y, 0);
        }
        ShowPose(flying: false);

        // Above one point, about one catch in ten is cheered.
        if (GameUIControl.points > 1 && Random.Value > 0.9f) Play(Pick(successSFX));
        // A record is stored at the catch that beats it, not at the end of the run. The applause
        // flag keeps the sound to once per run, until reset clears it.
        if (GameUIControl.points > GameUIControl.record)
        {
            Store.SetInt(GameUIControl.RecordKey, GameUIControl.points);
            GameUIControl.record = GameUIControl.points;
            if (!applause)
            {
                applause = true;
                Play(Pick(newRecordSFX));
            }
        }
    }

    public void hitCoin(CoinControl? pickup)
    {
        if (pickup == null) return;
        var p = pickup.Transform.Position;
        // Medals and clocks are not destroyed but moved up 15, to a random place across. That is
        // five aim bars of 3 or six bounce bars of 2.5, so the pickup keeps its place between the
        // bars: 3.5 becomes 18.5.
        pickup.Transform.Position = new Vector3(Random.Range(-2.5f, 2.5f), p.Y + 15, p.Z);
    }

    /// <summary>
    /// Closes the run once; later calls return at the first test. Aim play shows the end menu and
    /// scores at once. Bounce play first lets her fall past the camera, and OnFrame finishes the
    /// job when she reaches the ground.
    /// </summary>
    public void die()
    {
        if (dead) return;
        Play(gameOverSFX);
        Play(ouchSFX);
        dead = true;
        var control = GameControl.Current;
        if (Mode == 0)
        {
            EndMenuControl.Current?.render(true);
            control?.gameOver();
            return;
        }
        // Bounce play's result is the height record from the badge, or 0 if there is no badge.
        GameUIControl.points_1 = ShowCurrentCameraPosition.Current?.recordValue ?? 0;
        control?.transition();
        var p = Transform.Position;
        Transform.SetParent(null);
        Transform.Position = new Vector3(p.X, 30, p.Z);
        if (_collider != null) _collider.Enabled = false;
        control?.gameUIHeader?.SetActive(false);
        Invoke(disableCamera, 0.5f);
    }

    public void disableCamera()
    {
        if (CameraControl.Current is not { } camera) return;
        // The camera control is switched off so that it does not move the camera away from the
        // ground, where her fall ends.
        camera.Enabled = false;
        var p = camera.Transform.Position;
        camera.Transform.Position = new Vector3(p.X, 1, p.Z);
    }

    public void reset()
    {
        // A disableCamera still waiting from a bounce-play death would otherwise switch off the
        // camera control in the new run.
        CancelInvokes();
        Transform.SetParent(null);
        Transform.Position = initializeStartPos;
        // She counts as on a bar before any has caught her; the kinematic body holds her in the
        // air until the starting bar does.
        falling = false;
        dead = false;
        if (rigidBody != null)
        {
            rigidBody.BodyType = RigidBodyType.Kinematic;
            rigidBody.Velocity = Vector2.Zero;
        }
        // A fresh collider: she catches the bar she starts on even if she never left it, and a restart during a
        // bounce-play death fall does not leave her without one.
        if (_collider != null)
        {
            _collider.Enabled = false;
            _collider.Enabled = true;
        }
        applause = false;
        showTrajectory?.hideLine();
        gameStarted = false;
        gameMode1Player?.SetActive(Mode == 0);
        gameMode2Player?.SetActive(Mode == 1);
        ShowPose(flying: false);
        score = -1;
        level = 0;
        SetProgress(0, 0);
        Analytics.Current?.LogPlay("game_1_horizontalbar");
    }

    /// <summary>Bounce play shows the chosen character's box; aim play rebuilds the figure when the choice changes.</summary>
    private void BuildCharacter()
    {
        var chosen = __Init__.Current?.currentCharacter ?? 0;
        if (Mode == 1)
        {
            if (gameMode2Player == null) return;
            var boxes = gameMode2Player.Transform;
            var index = chosen >= 0 && chosen < boxes.ChildCount ? chosen : 0;
            for (var i = 0; i < boxes.ChildCount; i++)
            {
                var box = boxes.GetChild(i).Object;
                box.SetActive(i == index);
                if (i == index) playerBoxGameMode1 = box.Get<AnimateSprites>();
            }
            return;
        }
        if (chosen == previousCurrentCharacter || character == null || __Init__.Current is not { } init) return;
        // Noted before the choice is checked, so a number outside the list is warned about once
        // and not in every frame.
        previousCurrentCharacter = chosen;
        if (init.characters.Count == 0) return;
        if (chosen < 0 || chosen >= init.characters.Count)
        {
            Log.Warn($"character {chosen} is not in the list of {init.characters.Count}; showing the first");
            chosen = 0;
        }
        var holder = character.Transform;
        // Runs from the last child down, so that a removal cannot shift the ones still to come.
        for (var i = holder.ChildCount - 1; i >= 0; i--) Destroy(holder.GetChild(i).Object);
        var figure = Instantiate(init.characters[chosen], holder);
        figure.Transform.LocalPosition = Vector3.Zero;
        figure.Transform.LocalScale = Vector3.One;
        var t = figure.Transform;
        // A figure is expected to have its hanging picture as first child and its spinning one as
        // second; a missing child leaves null, which ShowPose skips.
        idleGraphic = t.ChildCount > 0 ? t.GetChild(0).Object : null;
        spinGraphic = t.ChildCount > 1 ? t.GetChild(1).Object : null;
        ShowPose(falling);
    }

    private void ShowPose(bool flying)
    {
        idleGraphic?.SetActive(!flying);
        spinGraphic?.SetActive(flying);
    }

    private static void SetProgress(int level, float progress)
    {
        if (SimpleProgressBar.Current is not { } bar) return;
        bar.SetLevel(level);
        bar.SetProgress(progress);
    }

    private AudioClip? Pick(AudioClip[] clips) => clips.Length == 0 ? null : clips[Random.Next(clips.Length)];

    private void Play(AudioClip? clip) => PlaySFX.Current?.PlayAudioClip(clip, false, Transform, false);
}
