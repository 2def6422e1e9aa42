using System.Collections;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Championship.Shell;

/// <summary>
/// What the beam and floor tutorials share: the store key of their switch, the switch's picture, and the start
/// that waits for the gymnast, then runs the steps when the switch is on (as it is until first turned off).
/// </summary>
public abstract class RoutineTutorial : Component
{
    private static RoutineTutorial? _current;

    public bool Active;
    public UIImage? bttnTut;
    public Sprite? tutorial_on;
    public Sprite? tutorial_off;

    /// <summary>The running scene's tutorial, once it has registered.</summary>
    public static RoutineTutorial? Current => _current is { IsDestroyed: false } t ? t : null;

    /// <summary>The store key of the switch: 1 (or absent) runs the tutorial.</summary>
    protected abstract string PrefKey { get; }

    /// <summary>Whether the clock stands still while this tutorial runs.</summary>
    public virtual bool HoldsClock => false;

    /// <summary>Whether a finished routine skips the score screen while this tutorial runs.</summary>
    public virtual bool HoldsScores => false;

    protected abstract void Register();

    protected abstract IEnumerator Steps();

    protected override void OnCreate() => GameManager.TutorialPrefID = PrefKey;

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        while (player_gymnast.Current == null) yield return null;
        _current = this;
        Register();
        var on = Store.GetInt(PrefKey, 1) == 1;
        if (bttnTut != null) bttnTut.Sprite = on ? tutorial_off : tutorial_on;
        if (!on) yield break;
        Active = true;
        StartRoutine(Steps());
    }

    /// <summary>Shows one hint and hides another, either may be missing.</summary>
    protected static void Swap(SceneObject? hide, SceneObject? show)
    {
        hide?.SetActive(false);
        show?.SetActive(true);
    }
}
