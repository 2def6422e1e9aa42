/*
 * Runs a bar's cycle of waiting, sliding, being held and moving up to serve again. Each frame
 * handles leaving the view first, then passes a change of collision to the box collider, then
 * advances the slide and the soft fade. The slide is centred on startPos, which climbs with each
 * recycle, while initialStartPos stays behind for reset(). Both resetBar() and reset() go through
 * neutralize(). This class only clears activated and playerControl, so a soft bar fades and drops
 * its gymnast once other code has set them.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// One bar. It may slide from side to side, fade under a hanging gymnast (soft) or fling a bouncing one high
/// (super); when it leaves the bottom of the screen it is recycled 15 units higher with a new kind. A gymnast still
/// hanging on it then dies.
/// </summary>
public sealed class BarControl : Component
{
    public static readonly Color SoftColor = new(1, 0, 0, 1);
    public static readonly Color SuperColor = new(0, 0, 1, 1);
    public const float Recycle = 15;
    public const float Swing = 1.5f;

    public bool collision = true;
    public bool movingPlatform;
    public bool softPlatform;
    public bool activated;
    public HorizontalPlayerControl? playerControl;
    public CoinControl? coin;
    public bool moveCoins = true;
    public bool superPlatform;
    public bool previousActive = true;
    public BoxCollider2D? boxCollider;
    public int state = 1;
    public Vector3 movingDirection;
    public Vector3 startPos, initialStartPos;
    public float delta, delay;
    public float softDelta, softDelay = 4;
    public Color defaultColor = Color.White;

    private SpriteRenderer? _renderer;

    private static int Mode => GameControl.Current?.gameMode ?? 0;

    /// <summary>The first place is kept at creation: a restart may reset the bar before its first frame.</summary>
    protected override void OnCreate() => startPos = initialStartPos = Transform.Position;

    protected override void OnStart()
    {
        _renderer = Get<SpriteRenderer>();
        boxCollider ??= Get<BoxCollider2D>();
        var p = Transform.Position;
        var x = (coin != null ? coin.Transform.Position.X : p.X) + Random.Range(-0.75f, 0.75f);
        Transform.Position = new Vector3(x, p.Y, p.Z);
        // Taken again after the random shift, so reset() returns to the shifted place.
        startPos = initialStartPos = Transform.Position;
        delay = Random.Range(0.5f, 2f);
        previousActive = collision;
        if (boxCollider != null) boxCollider.Enabled = collision;
        if (_renderer != null) defaultColor = _renderer.Color;
    }

    protected override void OnFrame()
    {
        var p = Transform.Position;
        // A preset of 0 counts as unset: the bar's x is stored once it stands above the coin.
        if (moveCoins && coin != null && p.Y > coin.Transform.Position.Y && coin.preset == 0) coin.preset = p.X;

        if (CameraControl.Current?.Camera is { } camera && PortraitView.ToScreen(camera, p).Y < -10)
        {
            resetBar();
            // Looked up afresh, because resetBar() has just cleared playerControl; the hanging
            // test relies on her being the first child.
            var player = HorizontalPlayerControl.Current;
            if (player != null && Transform.ChildCount > 0 && Transform.GetChild(0) == player.Transform) player.die();
        }

        if (collision != previousActive)
        {
            previousActive = collision;
            if (boxCollider != null) boxCollider.Enabled = collision;
        }

        delta += Time.DeltaTime;
        if (movingPlatform) Slide();

        if (softPlatform && !collision && activated)
        {
            softDelta += Time.DeltaTime;
            // With a softDelay of 4, one second of hanging leaves an alpha of 0.75.
            SetAlpha(1 - softDelta / softDelay);
            if (softDelta > softDelay)
            {
                // Must come before resetBar(), which forgets whom to drop.
                playerControl?.drop();
                resetBar();
            }
        }
    }

    /// <summary>Four phases of <see cref="delay"/> seconds: out to one side, back, out to the other, back.</summary>
    private void Slide()
    {
        // Clamped so that a phase ends exactly on its target; a delay of zero or less jumps
        // straight there.
        var t = delay > 0 ? Math.Clamp(delta / delay, 0, 1) : 1;
        var a = startPos - Swing * movingDirection;
        var b = startPos + Swing * movingDirection;
        Transform.Position = state switch
        {
            1 => Vector3.Lerp(startPos, a, t),
            2 => Vector3.Lerp(a, startPos, t),
            3 => Vector3.Lerp(startPos, b, t),
            _ => Vector3.Lerp(b, startPos, t),
        };
        if (delta <= delay) return;
        delta = 0;
        // Steps 1, 2, 3, 4 and back to 1.
        state = state % 4 + 1;
    }

    public void resetBar()
    {
        neutralize();
        delay = Random.Range(1.25f, 2f);
        // The clamp keeps the bar within reach of the centre: a coin at 1.9 with a draw of 0.5
        // gives 2.4, cut to 2.1.
        var x = moveCoins && coin != null
            ? Math.Clamp(coin.Transform.Position.X + Random.Range(-0.75f, 0.75f), -2.1f, 2.1f)
            : Random.Range(-1.5f, 1.5f);
        // Measured from startPos, not the sliding position, so the height gained is the same each
        // time.
        Transform.Position = new Vector3(x, startPos.Y + Recycle, startPos.Z);
        startPos = Transform.Position;
        SetColor(defaultColor);
        superPlatform = false;
        // Without a GameControl the mode is 0, which yields no super bars: draws of 0.7 and 0.8
        // give soft there, super in other modes.
        switch (BarKinds.Pick(Mode, Random.Value, Random.Value))
        {
            case BarKind.Soft:
                softPlatform = true;
                SetColor(SoftColor);
                break;
            case BarKind.Super:
                superPlatform = true;
                SetColor(SuperColor);
                break;
        }
        movingPlatform = BarKinds.Moves(Random.Value);
    }

    public void neutralize()
    {
        SetColor(defaultColor);
        softPlatform = superPlatform = false;
        // Zeroes delay too, so callers choose a new one afterwards.
        delta = delay = softDelta = 0;
        state = 1;
        setBarCollision();
        movingPlatform = false;
        var d = Random.Range(-1f, 1f);
        movingDirection = MathF.Abs(d) > 0.00001f ? new Vector3(MathF.Sign(d), 0, 0) : Vector3.Zero;
        playerControl = null;
        activated = false;
        SetAlpha(1);
    }

    public void setBarCollision()
    {
        // Setting both flags keeps OnFrame from seeing a change, so the collider is switched on
        // here directly.
        collision = previousActive = true;
        if (boxCollider != null) boxCollider.Enabled = true;
    }

    /// <summary>Back to the first place; only after a run has ended, so that the opening restarts keep the layout.</summary>
    public void reset()
    {
        if (HorizontalPlayerControl.Current is not { dead: true }) return;
        Transform.Position = startPos = initialStartPos;
        neutralize();
        delay = Mode == 1 ? 0.3f : Random.Range(0.5f, 2f);
    }

    public void changeColor(float r, float g, float b, float a) => SetColor(new Color(r, g, b, a));

    private void SetColor(Color c)
    {
        if (_renderer != null) _renderer.Color = c;
    }

    private void SetAlpha(float a)
    {
        if (_renderer != null) _renderer.Color = _renderer.Color.WithAlpha(Math.Clamp(a, 0, 1));
    }
}
