/*
 * Slides an element into place by tweening its anchored position, starting anew each time the
 * component is enabled.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Tweens;
using GymHub.Engine.UI;

namespace GymHub.Game.Care;

/// <summary>Each time it shows, the element jumps by <see cref="offset"/> and glides back to where it was placed.</summary>
public sealed class QuickMoveDelayed : Component
{
    public Vector2 originalPos;
    public Vector2 offset;
    public float animTime = 0.7f;
    public float delayTime;
    public Ease animType = Ease.OutBack;

    private UIRect? _rect;
    private Tween? _move;

    /// <summary>
    /// The resting place is read only here, so the element must be placed before this runs; a later
    /// reading could catch it in mid-glide.
    /// </summary>
    protected override void OnCreate()
    {
        _rect = Get<UIRect>();
        if (_rect != null) originalPos = _rect.AnchoredPosition;
    }

    protected override void OnEnable()
    {
        if (_rect is not { } rect) return;
        _move?.Kill();
        // Set directly, so the element already waits there during the delay: from (14, -16) with
        // offset (-320, 0) it starts at (-306, -16).
        rect.AnchoredPosition = originalPos + offset;
        _move = Tweener.Value(this, originalPos + offset, originalPos, animTime, p => rect.AnchoredPosition = p)
            .SetEase(animType)
            .SetDelay(delayTime);
    }
}
