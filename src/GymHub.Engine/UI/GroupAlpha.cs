namespace GymHub.Engine.UI;

/// <summary>
/// Fades an element and everything under it, and gates its pointers: not <see cref="Interactable"/> turns its
/// controls off (hits still land on it and go no further); not <see cref="BlocksHits"/> lets hits through to what
/// lies behind, as if it were not there.
/// </summary>
public sealed class GroupAlpha : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;
    public bool BlocksHits { get; set; } = true;

    /// <summary>Starts afresh here: groups above do not apply to this one's elements.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether every enabled group from the object up to its top (or a group that ignores its parents) allows interaction.</summary>
    public static bool AllowsInteraction(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            var g = p.Get<GroupAlpha>();
            if (g is not { IsActiveAndEnabled: true }) continue;
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) return true;
        }
        return true;
    }
}
