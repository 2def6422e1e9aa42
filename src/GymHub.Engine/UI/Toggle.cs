/*
 * Holds an on/off state, mirrors it in a checkmark and keeps a group informed. Clicks and code
 * both change the state through Set, which stores it before the group turns other members off,
 * then tells this toggle's listeners. Group membership follows enabling and disabling.
 */
namespace GymHub.Engine.UI;

/// <summary>An on/off control: a tap flips it, <see cref="Checkmark"/> shows when it is on, a group keeps one of several on.</summary>
public sealed class Toggle : UIControl, IPointerClick
{
    private bool _isOn;
    private ToggleGroup? _group;

    public Listeners<bool> OnValueChanged { get; private set; } = new();

    /// <summary>Drawn only while on.</summary>
    public UIGraphic? Checkmark { get; set; }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value) return;
            _group?.Leave(this);
            _group = value;
            // Only an enabled toggle joins at once; otherwise SystemEnable does it later.
            if (IsActiveAndEnabled) _group?.Join(this);
            if (_isOn) _group?.TurnedOn(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>
    /// Silences this toggle's listeners only; group members turned off as a result still raise
    /// theirs.
    /// </summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable) return;
        FlashPressed();
        // The group's refusal applies to clicks alone, since TurnedOn itself switches members off
        // through IsOn.
        if (_isOn && _group != null && !_group.MayTurnOff(this)) return;
        IsOn = !_isOn;
    }

    private void Set(bool value, bool notify)
    {
        // Setting the same state still refreshes the checkmark, which may have been assigned
        // since.
        if (_isOn == value) { ShowState(); return; }
        _isOn = value;
        ShowState();
        if (value) _group?.TurnedOn(this);
        if (notify) OnValueChanged.Invoke(value, Log);
    }

    private void ShowState()
    {
        if (Checkmark != null) Checkmark.Enabled = _isOn;
    }

    internal override void SystemEnable()
    {
        base.SystemEnable();
        _group?.Join(this);
        ShowState();
    }

    internal override void SystemDisable() => _group?.Leave(this);

    internal override void AfterClone() => OnValueChanged = OnValueChanged.Copy();
}
