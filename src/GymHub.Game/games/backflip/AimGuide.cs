using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Backflip;

/// <summary>
/// Finishes the aim's preview: a ring on the mat where the arc comes down, the dots stopping there, and no dot over
/// the score and counters at the top of the screen. Without a mat under the arc the ring stays away, which says as
/// much as the dots running off into the pit.
/// </summary>
public sealed class AimGuide : Component
{
    /// <summary>Dots above this share of the screen height would lie over the top bar.</summary>
    public const float TopBand = 0.88f;

    public Sprite? spotSprite;
    public Vector2 spotSize = new(64, 24);

    private Player? _player;
    private UIRect? _spot;
    private BoxCollider2D[] _mats = [];
    private Ledge[] _ledges = [];

    /// <summary>Where the shown aim comes down, in world units; only meaningful while <see cref="HasSpot"/>.</summary>
    public Vector2 Spot { get; private set; }

    public bool HasSpot { get; private set; }

    protected override void OnLateFrame()
    {
        _player ??= Get<Player>();
        if (_player is not { holder: { } holder } player) return;
        _spot ??= BuildSpot(holder);
        HasSpot = false;
        if (player.grounded && player.prepare) Preview(player);
        _spot.Object.SetActive(HasSpot);
    }

    private void Preview(Player player)
    {
        if (_mats.Length == 0) FindMats();
        var count = 0;
        foreach (var mat in _mats)
        {
            if (!mat.Enabled || !mat.Object.ActiveInHierarchy) continue;
            var b = mat.Bounds;
            // Her box lands as long as any part of it is over the mat.
            var reach = BackflipSceneBuilder.PlayerWidth * 0.45f;
            _ledges[count++] = new Ledge(b.Min.X - reach, b.Max.X + reach, b.Max.Y);
        }
        var body = player.Collider?.Bounds;
        var feet = body is { } f ? new Vector2(f.Center.X, f.Min.Y) : new Vector2(player.Transform.Position.X, player.Transform.Position.Y);
        var velocity = new Vector2(player.finalForceDir.X, player.finalForceDir.Y);
        var landing = float.PositiveInfinity;
        if (velocity.Y > Player.JumpThreshold &&
            LandingSpot.Find(feet, velocity, Player.Gravity, _ledges.AsSpan(0, count), out var spot, out var time))
        {
            HasSpot = true;
            landing = time;
            Spot = spot;
            var screen = Engine.Rendering.MainCamera?.WorldToScreen(new Vector3(spot, 0)) ?? Vector3.Zero;
            Utilities.PlaceOnScreen(_spot!, new Vector2(screen.X, screen.Y));
        }
        var top = Input.ScreenHeight * TopBand;
        for (var j = 0; j < player.AllPoints.Length && j < player.trajectoryPoints.Length; j++)
        {
            var t = (j + 1) * player.trajectory.pointsDensity;
            player.AllPoints[j].Object.SetActive(t < landing && player.trajectoryPoints[j].Y < top);
        }
    }

    private void FindMats()
    {
        var platforms = Engine.FindComponents<Platform>(includeInactive: true);
        _mats = platforms.Select(p => p.Collider).OfType<BoxCollider2D>().ToArray();
        _ledges = new Ledge[_mats.Length];
    }

    private UIRect BuildSpot(SceneObject holder)
    {
        var o = holder.CreateChild("LandingSpot");
        var rect = o.Add<UIRect>();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = spotSize;
        var image = o.Add<UIImage>();
        image.Sprite = spotSprite;
        image.RaycastTarget = false;
        o.SetActive(false);
        return rect;
    }
}
