namespace GymHub.Engine.UI;

/// <summary>Toggles of which at most one is on; with <see cref="AllowSwitchOff"/> false, tapping the one that is on keeps it on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = new();

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public Toggle? ActiveToggle
    {
        get
        {
            foreach (var t in _toggles)
                if (t.IsOn && t.IsActiveAndEnabled) return t;
            return null;
        }
    }

    internal void Join(Toggle t)
    {
        if (!_toggles.Contains(t)) _toggles.Add(t);
    }

    internal void Leave(Toggle t) => _toggles.Remove(t);

    /// <summary>A member turned on: the others turn off.</summary>
    internal void TurnedOn(Toggle on)
    {
        foreach (var t in _toggles.ToArray())
            if (t != on && t.IsOn) t.IsOn = false;
    }

    /// <summary>Whether a member that is on may turn off.</summary>
    internal bool MayTurnOff(Toggle t) => AllowSwitchOff || ActiveToggle != t;

    internal override void AfterClone() => _toggles.Clear();
}
