using System.Collections;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Cooking;

/// <summary>
/// The screen chrome every mode shares: the two arrows, which ask the mode on show whether they apply, the templates
/// of the item lists and of the timer, and the slide-in of side panels.
/// </summary>
public sealed class UIManager : Component
{
    public static UIManager? instance;
    public static UIManager? Current => instance is { IsDestroyed: false } x ? x : null;

    public Template? itemsLeftPrefab;
    public Template? itemsRightPrefab;
    public Template? timerPrefab;
    public SceneObject? arrowLeft;
    public SceneObject? arrowRight;
    public IArrowHandler? arrowHandler;

    // A panel slid again mid-slide would take its passing place for its rest: keep the first rest and one slide each.
    private readonly Dictionary<UIRect, float> _restX = new();
    private readonly Dictionary<UIRect, Routine> _slides = new();

    protected override void OnCreate() => instance = this;

    public void ArrowLeft()
    {
        arrowHandler?.ArrowLeft();
        RefreshArrows();
    }

    public void ArrowRight()
    {
        arrowHandler?.ArrowRight();
        RefreshArrows();
    }

    /// <summary>Each arrow shows exactly when the mode allows that way; with no mode both are closed.</summary>
    public void RefreshArrows()
    {
        arrowLeft?.SetActive(arrowHandler?.CanGoLeft() == true);
        arrowRight?.SetActive(arrowHandler?.CanGoRight() == true);
    }

    /// <summary>Slides the panel in from the mirror of its rest x over a second; y stays.</summary>
    public void ShowFromSide(UIRect panel)
    {
        if (!_restX.TryGetValue(panel, out var rest)) _restX[panel] = rest = panel.AnchoredPosition.X;
        if (_slides.Remove(panel, out var earlier)) earlier.Stop();
        _slides[panel] = StartRoutine(Slide(panel, rest));
    }

    private IEnumerator Slide(UIRect panel, float rest)
    {
        var elapsed = 0f;
        while (elapsed < SlideCurve.Duration)
        {
            panel.AnchoredPosition = panel.AnchoredPosition with { X = SlideCurve.At(rest, elapsed) };
            yield return null;
            elapsed += Time.DeltaTime;
        }
        panel.AnchoredPosition = panel.AnchoredPosition with { X = rest };
        _slides.Remove(panel);
    }
}
