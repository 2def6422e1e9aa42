namespace GymHub.Engine.UI;

/// <summary>
/// An on-screen button for actions held rather than clicked (jump, thrust): it answers the press at once, shows
/// itself at <see cref="PressedAlpha"/> while held, and raises <see cref="FirstPress"/> once per press. Keys listed
/// in <see cref="Keys"/> press it too.
/// </summary>
public class TouchButton : Component, IPointerDown, IPointerUp
{
    private bool _byKey;

    public UIGraphic? Graphic { get; set; }
    public float PressedAlpha { get; set; } = 0.6f;
    public Key[] Keys { get; set; } = [];

    public bool IsHeld { get; private set; }

    public event Action? FirstPress;

    protected internal override void OnCreate() => Graphic ??= Get<UIGraphic>();

    /// <summary>A press from the pointer, or from a key (with a default event).</summary>
    public virtual void OnPointerDown(PointerEvent e)
    {
        if (IsHeld) return;
        IsHeld = true;
        Show(PressedAlpha);
        FirstPress?.Invoke();
    }

    public void OnPointerUp(PointerEvent e) => Release();

    protected internal override void OnFrame()
    {
        foreach (var key in Keys)
        {
            if (Input.GetKeyDown(key))
            {
                _byKey = true;
                OnPointerDown(default);
                return;
            }
        }
        if (_byKey && !AnyKeyHeld()) Release();
    }

    private bool AnyKeyHeld()
    {
        foreach (var key in Keys)
            if (Input.GetKey(key)) return true;
        return false;
    }

    protected internal override void OnDisable() => Release();

    private void Release()
    {
        _byKey = false;
        if (!IsHeld) return;
        IsHeld = false;
        Show(1);
    }

    private void Show(float alpha)
    {
        if (Graphic != null) Graphic.Color = Graphic.Color.WithAlpha(alpha);
    }
}
