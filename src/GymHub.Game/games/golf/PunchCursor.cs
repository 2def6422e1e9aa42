using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>
/// The aiming arrow with its row of power dots. The last dot is the point the shot aims at; the power of the next
/// shot is kept between shots.
/// </summary>
public sealed class PunchCursor
{
    public sealed class SceneObjSettings
    {
        /// <summary>The arrow; its first child holds the dots.</summary>
        public Transform punchDirHolder = null!;
    }

    public sealed class Settings
    {
        /// <summary>Alpha of an unlit dot.</summary>
        public float dotOpacity = 0.35f;
    }

    public readonly SceneObjSettings scSettings;
    public readonly Settings settings;
    public PunchStateFactory stateFactory = null!;
    public PunchState? state;
    public PunchStates currentState;
    public readonly List<SpriteRenderer> cursorDots = new();
    public Transform? lastCursorDot;

    public PunchCursor(SceneObjSettings scSettings, Settings settings)
    {
        this.scSettings = scSettings;
        this.settings = settings;
    }

    public int PowerCoeff { get; set; }
    public PunchStates CurrentState => currentState;
    public IReadOnlyList<SpriteRenderer> CursorDots => cursorDots;
    public Transform LastCursotDot => lastCursorDot ?? scSettings.punchDirHolder;
    public Transform PunchDirHolder => scSettings.punchDirHolder;
    public float DotOpacity => settings.dotOpacity;

    public void Initialize()
    {
        var holder = scSettings.punchDirHolder;
        if (holder.ChildCount > 0)
            foreach (var dot in holder.GetChild(0).Children)
                if (dot.Object.Get<SpriteRenderer>() is { } r) cursorDots.Add(r);
        ChangeState(PunchStates.NotShown);
        lastCursorDot = cursorDots.Count > 0 ? cursorDots[^1].Transform : null;
    }

    public void Tick() => state?.Tick();

    public void ChangeState(PunchStates next)
    {
        state?.Stop();
        currentState = next;
        state = stateFactory.Create(next);
        state.Enter();
    }
}
