using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Kit;
using GymHub.Game.Hub;

namespace GymHub.Game.Backflip;

/// <summary>
/// The backflip gymnast. Standing on a platform she is aimed by a drag (the offset from the press point plus a fixed
/// upward bias sets the impulse, previewed by a dotted arc) and jumps on release. A landing on top of a new platform
/// scores, rides it and fills the five-step level meter.
/// </summary>
public sealed class Player : Component
{
    public const string PlayerTag = "Player";

    /// <summary>Landings whose feet sit further than this from the platform's top are side hits.</summary>
    public const float LandingGap = 0.2f;

    /// <summary>Impulses weaker than this upward leave her standing.</summary>
    public const float JumpThreshold = 0.5f;

    public const float Gravity = -9.81f;

    public AudioClip? jumpSfx;
    public Transform? idle;
    public Transform? getReady;
    public Transform? backflip;
    public Trajectory trajectory = new();

    /// <summary>When set, the platform left by a jump can no longer be landed on until it is recycled.</summary>
    public bool OneTimePlatfotm;

    /// <summary>Where the press began, in fractions of the screen.</summary>
    public Vector3 StartPos;
    public Vector3 dir;
    public Vector3 finalForceDir;
    public float distance;
    public Vector2 defaultSize;
    public int pointsCount;
    public SceneObject? holder;
    public UIRect[] AllPoints = [];
    public Vector3[] trajectoryPoints = [];
    public Vector2[] pointSize = [];
    public SceneObject? curPlatform;
    public SceneObject? passedPlatform;
    public bool grounded;
    public bool prepare;

    /// <summary>Scoring landings in the current level, 0 to 4.</summary>
    public int scoreReset;
    public int level = 1;
    public BackflipGameManager? GM;

    private BoxCollider2D? _collider;
    private RigidBody2D? _body;
    private AudioSource? _audio;
    private GroupAlpha? _holderAlpha;

    public BoxCollider2D? Collider => _collider ??= Get<BoxCollider2D>();

    private RigidBody2D Body => _body ??= Object.GetOrAdd<RigidBody2D>();

    protected override void OnCreate() => Object.Tag = PlayerTag;

    protected override void OnStart()
    {
        _audio = Get<AudioSource>();
        GM = Engine.FindWithTag(BackflipGameManager.GameControllerTag)?.Get<BackflipGameManager>();
        BuildDots(Engine.FindComponent<Canvas>());
        ShowPose(idle);
        ProgressBar(level, 0);
    }

    private void BuildDots(Canvas? canvas)
    {
        pointsCount = Math.Max(0, (int)MathF.Floor(trajectory.trajectoryDuration / trajectory.pointsDensity + 1e-4f) - 1);
        trajectoryPoints = new Vector3[pointsCount + 1];
        pointSize = new Vector2[pointsCount + 1];
        if (canvas == null || trajectory.pointTransform == null)
        {
            Log.Warn($"'{Object.Path}' has no canvas or dot template; the aim shows no arc");
            return;
        }
        holder = canvas.Object.CreateChild("TrajectoryHolder");
        holder.Add<UIRect>().Stretch();
        _holderAlpha = holder.Add<GroupAlpha>();
        _holderAlpha.BlocksHits = false;
        _holderAlpha.Alpha = 0;
        AllPoints = new UIRect[pointsCount];
        for (var i = 0; i < pointsCount; i++)
            AllPoints[i] = Instantiate(trajectory.pointTransform, holder.Transform).GetOrAdd<UIRect>();
        if (pointsCount > 0) defaultSize = AllPoints[0].SizeDelta;
    }

    public bool IsGrounded() => grounded;

    protected override void OnFrame()
    {
        if (!grounded) return;
        ShowPose(idle);
        var h = Input.ScreenHeight;
        var pointer = Input.PointerPosition;
        // The top and bottom tenth hold the interface; presses there never start an aim.
        if (Input.GetPointerDown(0) && pointer.Y < h * 0.9f && !PauseOpen && pointer.Y > h * 0.1f)
        {
            StartPos = new Vector3(pointer.X / Input.ScreenWidth, pointer.Y / h, 0);
            prepare = true;
            return;
        }
        if (Input.GetPointerUp(0) && prepare)
        {
            Jump();
            prepare = false;
            ShowPose(backflip);
        }
        else if (prepare && Input.GetPointer(1))
        {
            HideDots();
            prepare = false;
            ShowPose(backflip);
        }
        else if (prepare)
        {
            PrepareJump();
            ShowPose(getReady);
        }
    }

    private static bool PauseOpen => PauseControl.Current is { rendering: true };

    public void PrepareJump()
    {
        var p = Input.PointerPosition;
        var x = p.X / Input.ScreenWidth;
        var y = p.Y / Input.ScreenHeight;
        dir = new Vector3(StartPos.X - x, StartPos.Y - y - 0.35f, 0);
        distance = dir.Length();
        finalForceDir = new Vector3(-50 * distance * dir.X, -50 * distance * dir.Y, 0);
        BuildTrajectory(Body.Position, new Vector2(finalForceDir.X, finalForceDir.Y));
        DrawTrajectory();
        if (_holderAlpha != null) _holderAlpha.Alpha = 0.8f;
    }

    public void Jump()
    {
        Transform.SetParent(null);
        Body.BodyType = RigidBodyType.Dynamic;
        Body.Velocity = Vector2.Zero;
        Body.AddImpulse(new Vector2(finalForceDir.X, finalForceDir.Y));
        distance = 0;
        HideDots();
        if (finalForceDir.Y <= JumpThreshold) return;
        _audio?.PlayOneShot(jumpSfx, 1);
        grounded = false;
        if (OneTimePlatfotm && passedPlatform is { IsDestroyed: false } passed && passed.Get<BoxCollider2D>() is { } c)
            c.Enabled = false;
    }

    /// <summary>Fills the arc's points and dot sizes for a flight from the given start at the given velocity.</summary>
    public void BuildTrajectory(Vector2 start, Vector2 velocity)
    {
        var camera = Engine.Rendering.MainCamera;
        var density = trajectory.pointsDensity;
        var g = new Vector2(0, Gravity);
        for (var k = 1; k <= trajectoryPoints.Length && k * density <= trajectory.trajectoryDuration + 1e-4f; k++)
        {
            var t = k * density;
            trajectoryPoints[k - 1] = CalculateTrajectoryPoint(camera, start + velocity * t + 0.5f * g * t * t);
            var s = (2 / density - k) * 2;
            pointSize[k - 1] = defaultSize + new Vector2(s, s);
        }
    }

    private static Vector3 CalculateTrajectoryPoint(Camera? camera, Vector2 world) =>
        camera?.WorldToScreen(new Vector3(world, 0)) ?? new Vector3(world, 0);

    /// <summary>Lays the dots along the computed points, each turned toward the next and shrinking along the arc.</summary>
    public void DrawTrajectory()
    {
        for (var j = 0; j < trajectoryPoints.Length - 1 && j < AllPoints.Length; j++)
        {
            var dot = AllPoints[j];
            var here = trajectoryPoints[j];
            var next = trajectoryPoints[j + 1];
            Utilities.PlaceOnScreen(dot, new Vector2(here.X, here.Y));
            dot.Transform.LocalAngle = MathF.Atan2(next.Y - here.Y, next.X - here.X) * 180f / MathF.PI - 90f;
            dot.SizeDelta = pointSize[j + 1];
        }
    }

    protected override void OnCollisionEnter(Collision2D collision) => Land(collision);

    protected override void OnCollisionStay(Collision2D collision) => Land(collision);

    private void Land(Collision2D collision)
    {
        curPlatform = collision.Object;
        // In the step after a jump she still touches the mat she leaves; rising away from it is a take-off.
        if (collision.RelativeVelocity.Y > JumpThreshold) return;
        if (Collider is not { } own || collision.Object.Get<BoxCollider2D>() is not { } other) return;
        if (MathF.Abs(own.Bounds.Min.Y - other.Bounds.Max.Y) > LandingGap) return;
        Transform.SetParent(collision.Transform);
        grounded = true;
        if (collision.Object == passedPlatform || !collision.Object.CompareTag(Platform.FinishTag)) return;
        GM?.AddScore();
        scoreReset++;
        if (scoreReset > 4)
        {
            scoreReset = 0;
            level++;
            SetBackground.Current?.changeNextBackground();
        }
        ProgressBar(level, scoreReset / 5f);
        Body.Velocity = Vector2.Zero;
        Body.BodyType = RigidBodyType.Kinematic;
        passedPlatform = collision.Object;
    }

    /// <summary>Ends the run: she leaves the scene until <see cref="SetAlive"/>.</summary>
    public void Death()
    {
        scoreReset = 0;
        Transform.SetParent(null);
        Body.Velocity = Vector2.Zero;
        Object.SetActive(false);
    }

    /// <summary>
    /// Brings her back for a new run at level 1. She falls from wherever the manager put her, so the body is
    /// dynamic again and no aim carries over from the last run.
    /// </summary>
    public void SetAlive()
    {
        passedPlatform = null;
        grounded = false;
        prepare = false;
        Object.SetActive(true);
        Body.BodyType = RigidBodyType.Dynamic;
        HideDots();
        level = 1;
        ProgressBar(level, scoreReset / 5f);
        Analytics.Current?.LogPlay("game_1_backflip");
    }

    private void HideDots()
    {
        if (_holderAlpha != null) _holderAlpha.Alpha = 0;
    }

    private void ShowPose(Transform? shown)
    {
        idle?.Object.SetActive(shown == idle);
        getReady?.Object.SetActive(shown == getReady);
        backflip?.Object.SetActive(shown == backflip);
    }

    private static void ProgressBar(int level, float progress)
    {
        if (SimpleProgressBar.Current is not { } bar) return;
        bar.SetLevel(level);
        bar.SetProgress(progress);
    }
}
