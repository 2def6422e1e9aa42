using System.Collections;
using System.Globalization;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Engine.Tweens;

namespace GymHub.Game.Golf;

/// <summary>
/// The shot: the golfer swings, 0.4 seconds later the ball takes its impulse along the aim, and then every contact
/// decides the hole: the cup, the flag, a coin, a bound wall or the ground.
/// </summary>
public sealed class BallStatePunched : BallState
{
    public sealed class Settings
    {
        public float punchForce = 1.4f;
        public AudioClipHolder? punchSound;
        public AudioClipHolder? fallSound;

        /// <summary>A landing sounds when the ball came down faster than this (negative)...</summary>
        public float lessYVel = -3;

        /// <summary>...or moved sideways faster than this.</summary>
        public float biggerXVel = 4;

        /// <summary>Seconds between two landing sounds at least.</summary>
        public float soundFrequency = 0.3f;

        public AudioClipHolder? flagSound;
        public AudioClipHolder? chipInSound;
        public AudioClipHolder? holeInOne;
        public AudioClipHolder? coinSound;
        public Material? matCoinsExtra;
        public PhysicsMaterial2D? ballMatInHole;
        public string nameBoundRight = "BoundRight";
        public string nameBoundLeft = "BoundLeft";
    }

    public sealed class SceneObjSettings
    {
        public Transform extraCoins = null!;
        public WorldText txtCoinsExtraAdd = null!;

        /// <summary>Shows what a taken coin paid; optional.</summary>
        public CoinPop? coinPop;
    }

    /// <summary>Seconds from the release to the strike, while the golfer swings.</summary>
    public const float StrikeDelay = 0.4f;

    /// <summary>Contacts this soon after the release do not count as touching the ground.</summary>
    public const float GroundGrace = 0.02f;

    public const string HoleName = "LevelCompleteCollider";

    /// <summary>The level score at which a hole ends the stage, when another stage follows.</summary>
    public const int StageEndScore = 5;

    public const string StageWonTitle = "Congratulations!";
    public const string StageWonText = "You've completed this stage, you can now continue to the next golf course!";

    /// <summary>Ground contacts closer than this right of the tee are the ball leaving it.</summary>
    public const float TeeReach = 0.5f;

    public readonly Settings settings;
    public readonly SceneObjSettings scSettings;
    public readonly PunchCursor punchCursor;
    public readonly LevelsManager levelManager;
    public readonly AsyncProcessor asyncProcessor;
    public readonly AudioPlayer auPlayer;

    public bool isGroundTouch;
    public Vector2 lastVelocity;
    public bool canMeasure;
    public float deltaTime;
    public bool hit;
    public float timeNoFallSound;

    public BallStatePunched(Ball ball, Settings settings, SceneObjSettings scSettings, PunchCursor punchCursor,
        LevelsManager levelManager, AsyncProcessor asyncProcessor, AudioPlayer auPlayer) : base(ball)
    {
        this.settings = settings;
        this.scSettings = scSettings;
        this.punchCursor = punchCursor;
        this.levelManager = levelManager;
        this.asyncProcessor = asyncProcessor;
        this.auPlayer = auPlayer;
    }

    private GameEngine Engine => ball.Engine;
    private Level? Current => levelManager.CurrentLevel;

    public override void Enter()
    {
        deltaTime = 0;
        hit = false;
        GolferPose.Swing(GolferPose.Find(Engine));
        asyncProcessor.StartRoutine(ClearGroundTouchSoon());
    }

    public override void Tick()
    {
        var dt = Engine.Time.DeltaTime;
        timeNoFallSound += dt;
        deltaTime += dt;
        if (!hit && deltaTime > StrikeDelay)
        {
            hit = true;
            Strike();
            if (GameController.lives >= 1) ZelGolf.GameController.ShowRestart(true);
        }
        if (canMeasure) lastVelocity = ball.RigidBall.Velocity;
    }

    public override void Stop() => isGroundTouch = false;

    private IEnumerator ClearGroundTouchSoon()
    {
        yield return Wait.Seconds(GroundGrace);
        isGroundTouch = false;
    }

    private void Strike()
    {
        timeNoFallSound = settings.soundFrequency;
        scSettings.extraCoins.Object.SetActive(false);
        canMeasure = true;
        isGroundTouch = false;

        var trail = ball.Trails;
        trail.Transform.SetParent(ball.TransBall, keepWorld: false);
        trail.Transform.LocalPosition = Vector3.Zero;
        trail.Clear();
        trail.emit = true;

        var d = punchCursor.LastCursotDot.Position - ball.GetPos;
        d = d.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
        ball.Rotation = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI;
        var body = ball.RigidBall;
        body.Simulated = true;
        var right = ball.TransBall.Right;
        body.AddImpulse(new Vector2(right.X, right.Y) * settings.punchForce * punchCursor.PowerCoeff);
        auPlayer.Play(ball.AuSource, settings.punchSound);
        Engine.Log.Info("Ball Hit!");
    }

    public override void OnCollisionEnter(Collision2D collision)
    {
        canMeasure = false;
        var name = collision.OtherCollider.Object.Name;
        if (name.Contains("Flag", StringComparison.Ordinal)) StrikeFlag();
        else if (name.Contains("Up", StringComparison.Ordinal) || name.Contains("Ground", StringComparison.Ordinal)) TouchGround();
    }

    public override void OnCollisionExit(Collision2D collision) => canMeasure = true;

    public override void OnTriggerEnter(Collider2D other)
    {
        var name = other.Object.Name;
        if (name == HoleName) DropInHole();
        else if (name == settings.nameBoundLeft || name == settings.nameBoundRight)
        {
            if (OutOfBounds()) return;
        }
        else if (name.StartsWith("Coin", StringComparison.Ordinal)) TakeCoin(other);
        ball.ColliderBall.Material = settings.ballMatInHole;
    }

    private void StrikeFlag()
    {
        ball.ColliderBall.Material = settings.ballMatInHole;
        auPlayer.Play(ball.AuSource, settings.flagSound);
        ball.RigidBall.Velocity = new Vector2(-0.1f, -0.1f);
        ball.Trails.emit = false;
        if (Current?.Flag is { } flag) flag.Enabled = false;
        ZelGolf.GameController.ShowRestart(false);
        if (!isGroundTouch) ChipIn();
    }

    private void TouchGround()
    {
        var tee = Current?.BallPos ?? ball.GetPos;
        var farEnough = ball.GetPos.X - tee.X > TeeReach;
        var hard = lastVelocity.Y < settings.lessYVel || MathF.Abs(lastVelocity.X) > settings.biggerXVel;
        if (timeNoFallSound >= settings.soundFrequency && hard && farEnough) auPlayer.Play(ball.AuSource, settings.fallSound);
        // The ball rests on the ground at the tee, so the contact it makes as it leaves is no touch-down: only ground
        // met away from the tee counts, and none once the flag has been struck.
        if (farEnough && Current?.Flag is { Enabled: true }) isGroundTouch = true;
        timeNoFallSound = 0;
    }

    private void DropInHole()
    {
        auPlayer.Play(ball.AuSource, isGroundTouch ? settings.holeInOne : settings.chipInSound);
        GameEvent.LevelComplete(isGroundTouch);
        ball.Trails.emit = false;
        ball.Trails.Transform.SetParent(null);
        if (GameController.Instance is { LevelScore: >= StageEndScore } controller && ZelTennisGolf.LevelSelectController.Instance?.HasNextLevel() == true)
            EndStage(controller);
        ZelGolf.GameController.ShowRestart(false);
    }

    /// <summary>Enough holes for the stage: the game stops with a word of congratulation and the next stage opens.</summary>
    private void EndStage(GameController controller)
    {
        MenuEvent.Instance?.BtnClose();
        Engine.Log.Info("StopGame");
        Toolkit.MessageBox.Current?.showMessage(StageWonTitle, StageWonText);
        controller.GameOverFromClose();
        ZelGolf.GameController.ShowCourse(false);
    }

    /// <summary>Takes a life; true when the hole restarts at once because lives remain.</summary>
    private bool OutOfBounds()
    {
        GameController.lives -= 1;
        if (GameController.lives >= 0)
        {
            Engine.Log.Info("Restarting Level.");
            GameController.Instance?.RestartLevel(true);
            return true;
        }
        ball.RigidBall.Simulated = false;
        GameEvent.OutOfBounds();
        ZelGolf.GameController.ShowRestart(false);
        return false;
    }

    private void TakeCoin(Collider2D other)
    {
        other.Object.SetActive(false);
        var coin = Current?.Coins.FirstOrDefault(c => c.CoinTrans == other.Transform);
        if (coin == null)
        {
            Engine.Log.Error("Don't find a coin");
            return;
        }
        PrefsCenter.CoinsCount += coin.Value;
        auPlayer.Play(ball.AuSource, settings.coinSound);
        scSettings.coinPop?.Show(other.Transform.Position, coin.Value);
    }

    /// <summary>The flag struck on the fly: "+N" rises from the flag and fades, and the bonus is paid once.</summary>
    private void ChipIn()
    {
        var bonus = ball.CoinsChipIn;
        var label = scSettings.extraCoins;
        scSettings.txtCoinsExtraAdd.Text = "+" + bonus.ToString(CultureInfo.InvariantCulture);
        label.Object.SetActive(true);
        scSettings.txtCoinsExtraAdd.Color = scSettings.txtCoinsExtraAdd.Color.WithAlpha(1);
        if (settings.matCoinsExtra != null) settings.matCoinsExtra.Color = Color.White;
        if (Current?.Flag is { } flag)
        {
            var f = flag.Transform;
            label.Position = new Vector3(f.Position.X, f.Position.Y + f.LocalScale.Y / 2, label.Position.Z);
            Motion.Move(label, new Vector3(f.Position.X, f.Position.Y + 2, f.Position.Z), 1);
        }
        asyncProcessor.StartRoutine(FadeBonus());
        PrefsCenter.CoinsCount += bonus;
    }

    private IEnumerator FadeBonus()
    {
        var text = scSettings.txtCoinsExtraAdd;
        for (var t = 0f; t < 1;)
        {
            t += Engine.Time.DeltaTime;
            var a = Math.Clamp(1 - t, 0, 1);
            text.Color = text.Color.WithAlpha(a);
            settings.matCoinsExtra?.SetColorAlpha(a);
            yield return null;
        }
    }
}
