using System.Globalization;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Hub;

namespace GymHub.Game.Championship.Trampoline;

/// <summary>
/// The trampoline event on the gymnast's body: holding a finger on the left half spins her counter-clockwise
/// (back flips), on the right half clockwise (front flips). Each full turn in the air counts; landing upright banks
/// the flips of that jump and pushes her higher, landing any other way ends the game and pays the banked flips
/// as medals.
/// </summary>
public sealed class PlayerControl : Component
{
    public const string RecordKey = "record_tr";
    public const float SpinDegreesPerSecond = 270;

    public SceneObject? standSprite;
    public SceneObject? jumpSprite;
    public float bounceForce = 100;
    public float threshold = 0.6f;
    public Template? scorePopup;
    public Vector3 scorePopupOffset;
    public UIText? txtBackFlips;
    public UIText? txtFrontFlips;
    public int backFlipScore;
    public int frontFlipScore;
    public Vector2 originalPos;
    public SceneObject? mainMenu;
    public SceneObject? tutUI;
    public SceneObject? gameUI;
    public SceneObject? endUI;
    public UIText? starText;
    public UIText? endScoreText;
    public UIText? highScoreText;
    public TrampolineGameState TrampolineGameState = TrampolineGameState.Menu;
    public int totalScore;

    private float? _landedOn;

    /// <summary>
    /// The press under way began in play and off the buttons. The press that starts a game jumps in, and a press
    /// on pause or resume works the button; neither spins her.
    /// </summary>
    private bool _spinPress;

    private readonly FlipTracker _flips = new();
    private RigidBody2D _body = null!;

    public int frontFlipping => _flips.frontFlipping;
    public int backFlipping => _flips.backFlipping;
    public bool newFlipping => _flips.newFlipping;

    protected override void OnStart()
    {
        _body = Get<RigidBody2D>() ?? Object.Add<RigidBody2D>();
        originalPos = new Vector2(Transform.Position.X, Transform.Position.Y);
        _body.BodyType = RigidBodyType.Kinematic;
        mainMenu?.SetActive(true);
        tutUI?.SetActive(true);
        gameUI?.SetActive(false);
        TrampolineGameState = TrampolineGameState.Menu;
    }

    protected override void OnFrame()
    {
        if (TrampolineGameState != TrampolineGameState.Play)
        {
            if (Input.GetPointerDown(0) && !Engine.UI.IsPointerOverUI()) ResetGame();
            return;
        }

        if (Input.GetPointerDown(0)) _spinPress = !Engine.UI.IsPointerOverUI();
        var spinning = Input.GetPointer(0) && _spinPress;
        jumpSprite?.SetActive(spinning);
        standSprite?.SetActive(!spinning);
        if (spinning)
            _body.AngularVelocity = Input.PointerPosition.X < Engine.ScreenWidth / 2f ? SpinDegreesPerSecond : -SpinDegreesPerSecond;

        var up = Transform.Up;
        switch (_flips.Track(new Vector2(up.X, up.Y)))
        {
            case FlipKind.Front:
                frontFlipScore++;
                Completed();
                break;
            case FlipKind.Back:
                backFlipScore++;
                Completed();
                break;
        }
    }

    private void Completed()
    {
        DrawScore();
        PlaySound("Score");
        DrawScorePopup(1);
    }

    protected override void OnCollisionEnter(Collision2D collision)
    {
        // Only a body in play lands or crashes: a second contact in the same step must not pay the medals twice.
        if (TrampolineGameState != TrampolineGameState.Play) return;
        if (!IsUpright())
        {
            _landedOn = collision.OtherCollider.Bounds.Max.Y;
            Crash();
            return;
        }
        PlaySound("Jump");
        _flips.Clear();
        var banked = backFlipScore + frontFlipScore - totalScore;
        totalScore = backFlipScore + frontFlipScore;
        if (banked > 0)
        {
            _body.AddForce(new Vector2(0, bounceForce * banked * 0.5f));
            // Says that the flips of that jump are safe now, which only a landing on her feet does.
            RisingMark.Spawn(Object.Scene, Transform.Position + new Vector3(-1.3f, 0.3f, 0), "+" + Number(banked), "Banked!", Palette.Success);
        }
        var v = _body.Velocity;
        if (v.Y > 9) _body.Velocity = new Vector2(0, v.Y - (v.Y - 9) * 0.5f);
    }

    public bool IsUpright() => Transform.Up.Y > threshold;

    public void ResetGame()
    {
        _body.Position = originalPos;
        _body.Rotation = 0;
        _body.AngularVelocity = 0;
        _body.Velocity = Vector2.Zero;
        _body.BodyType = RigidBodyType.Dynamic;
        mainMenu?.SetActive(false);
        tutUI?.SetActive(false);
        // The end panel goes too, so that a replay from it does not play behind it.
        endUI?.SetActive(false);
        gameUI?.SetActive(true);
        backFlipScore = frontFlipScore = 0;
        _flips.Clear();
        _spinPress = false;
        TrampolineGameState = TrampolineGameState.Play;
        totalScore = 0;
        DrawScore();
        PlaySound("Start");
        txtBackFlips?.Object.Parent?.SetActive(true);
        txtFrontFlips?.Object.Parent?.SetActive(true);
    }

    public void Crash()
    {
        PlaySound("Crash");
        _body.AngularVelocity = 0;
        _body.Velocity = Vector2.Zero;
        _body.BodyType = RigidBodyType.Kinematic;
        LieDown();
        mainMenu?.SetActive(false);
        tutUI?.SetActive(false);
        gameUI?.SetActive(false);
        if (endScoreText != null) endScoreText.Text = Number(totalScore);

        var best = Store.GetInt(RecordKey);
        if (best < totalScore)
        {
            best = totalScore;
            Store.SetInt(RecordKey, best);
        }
        if (highScoreText != null) highScoreText.Text = Number(best);

        var medals = Medals.Get(Store) + totalScore;
        Medals.Set(Store, medals);
        if (starText != null) starText.Text = Number(medals);
        Store.Save();

        endUI?.SetActive(true);
        TrampolineGameState = TrampolineGameState.End;
        txtBackFlips?.Object.Parent?.SetActive(false);
        txtFrontFlips?.Object.Parent?.SetActive(false);
        if (Random.Chance(5)) AdsControl.Instance?.showAds();
    }

    /// <summary>
    /// Lays her flat on top of what she crashed into, open and turned the nearer way, with her lowest drawn point
    /// on its surface.
    /// </summary>
    private void LieDown()
    {
        jumpSprite?.SetActive(false);
        standSprite?.SetActive(true);
        if (_landedOn is not { } surface) return;
        _landedOn = null;
        _body.Rotation = Transform.Up.X < 0 ? 90 : -90;
        var lowest = float.PositiveInfinity;
        foreach (var r in Object.GetAllInChildren<SpriteRenderer>())
            if (r.Sprite != null) lowest = MathF.Min(lowest, r.WorldBounds.Min.Y);
        if (float.IsFinite(lowest)) _body.Position += new Vector2(0, surface - lowest);
    }

    public void DrawScore()
    {
        if (TrampolineGameState != TrampolineGameState.Play) return;
        if (txtBackFlips != null) txtBackFlips.Text = Number(backFlipScore);
        if (txtFrontFlips != null) txtFrontFlips.Text = Number(frontFlipScore);
    }

    /// <summary>The mark over her head; the argument is not shown.</summary>
    public void DrawScorePopup(int score)
    {
        if (scorePopup != null) Instantiate(scorePopup, Transform.Position + scorePopupOffset);
    }

    public void PlaySound(string soundString) => Engine.Find("Audio/" + soundString)?.Get<AudioSource>()?.Play();

    public void Restart()
    {
        Analytics.Current?.LogPlay("game_2_trampoline");
        Scenes.Load(SceneNames.Trampoline);
    }

    public void Quit() => Scenes.Load(SceneNames.ChampionshipMenu);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
