namespace GymHub.Engine.UI;

/// <summary>
/// A control that runs its <see cref="OnClick"/> listeners when tapped (press and release on it) or clicked from
/// code, if it is interactable. Every accepted click flashes the pressed tint and plays <see cref="PressSound"/>.
/// </summary>
public sealed class Button : UIControl, IPointerClick
{
    public Listeners OnClick { get; private set; } = new();

    /// <summary>Played on each accepted click, if set.</summary>
    public AudioClip? PressSound { get; set; }

    public float PressVolume { get; set; } = 1f;

    /// <summary>Clicks the button as a tap would; false (and nothing happens) when it is not interactable.</summary>
    public bool Click()
    {
        if (!IsActiveAndEnabled || !IsInteractable) return false;
        FlashPressed();
        if (PressSound != null) Engine.Audio.PlayOnce(PressSound, PressVolume);
        OnClick.Invoke(Log);
        return true;
    }

    public void OnPointerClick(PointerEvent e) => Click();

    internal override void AfterClone() => OnClick = OnClick.Copy();
}
