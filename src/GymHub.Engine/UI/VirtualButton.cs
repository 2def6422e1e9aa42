namespace GymHub.Engine.UI;

/// <summary>
/// An on-screen button read by name through <see cref="VirtualInput"/>, as a gamepad button would be. It is held
/// from the press on its element until that pointer lifts, wherever the pointer goes in between, so that a tool can
/// be dragged from its button to where it is used.
/// </summary>
public sealed class VirtualButton : Component, IPointerDown, IPointerUp
{
    private int _pointer = -1;
    private int _downFrame = -1;

    /// <summary>The name the button is read by; the object's name when empty.</summary>
    public string ButtonName { get; set; } = "";

    public string ReadName => ButtonName.Length > 0 ? ButtonName : Name;

    public bool Held => _pointer >= 0;

    /// <summary>The press began in this frame.</summary>
    public bool WentDown => Held && _downFrame == Time.FrameCount;

    public void OnPointerDown(PointerEvent e)
    {
        if (Held) return;
        _pointer = e.PointerId;
        _downFrame = Time.FrameCount;
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (e.PointerId == _pointer) _pointer = -1;
    }

    internal override void SystemEnable() => VirtualInput.Of(Engine).Add(this);

    internal override void SystemDisable()
    {
        // A hidden button lets go: it will not hear the release.
        _pointer = -1;
        VirtualInput.Of(Engine).Remove(this);
    }
}
