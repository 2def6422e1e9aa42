using GymHub.Engine;

namespace GymHub.Game.Kit;

/// <summary>Cycles the scene's backgrounds (its children), behind the transition band and with a narrator's word.</summary>
public sealed class SetBackground : Component
{
    public const float ChangeDelay = 0.5f;

    public static SetBackground? instance;

    /// <summary>Whether a change brings a narrator's word; a game that calls the narrator itself turns it off.</summary>
    public bool withNarrator = true;

    public static SetBackground? Current => instance is { IsDestroyed: false } b ? b : null;

    protected override void OnStart() => instance = this;

    public void changeNextBackground()
    {
        Transition.Play(Engine);
        if (withNarrator) SpawnRandomNarrator.Current?.Spawn(false);
        Invoke(change, ChangeDelay);
    }

    /// <summary>Hides the shown background and shows the one after it, wrapping to the first.</summary>
    public void change()
    {
        var t = Transform;
        if (t.ChildCount == 0) return;
        var shown = -1;
        for (var i = 0; i < t.ChildCount; i++)
        {
            if (!t.GetChild(i).Object.ActiveSelf) continue;
            shown = i;
            break;
        }
        if (shown >= 0) t.GetChild(shown).Object.SetActive(false);
        t.GetChild((shown + 1) % t.ChildCount).Object.SetActive(true);
    }
}
