using System.Numerics;

namespace GymHub.Engine;

/// <summary>
/// The frame's input: touches with phases (a touch that ended is reported in the frame it ended), pointer buttons,
/// keys with down/up edges, the wheel and an accelerometer stand-in driven by the arrow keys.
/// </summary>
public sealed class InputState
{
    private readonly bool[] _keys = new bool[(int)Key.Count];
    private readonly bool[] _prevKeys = new bool[(int)Key.Count];
    private readonly List<Touch> _touches = new();
    private readonly Dictionary<int, Vector2> _down = new();
    private readonly Dictionary<int, Vector2> _scratch = new();
    private readonly bool[] _buttons = new bool[2];
    private readonly bool[] _prevButtons = new bool[2];

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public float ScrollDelta { get; private set; }
    public int ScreenWidth { get; private set; } = 1280;
    public int ScreenHeight { get; private set; } = 720;

    /// <summary>Gravity as a phone would feel it, in g; at rest (0, −1, 0). Arrow keys tilt it.</summary>
    public Vector3 Acceleration { get; private set; } = new(0, -1, 0);

    /// <summary>When false, the interface and games see no input (a modal overlay holds it).</summary>
    public bool Enabled { get; set; } = true;

    public int TouchCount => _touches.Count;
    public Touch GetTouch(int index) => _touches[index];

    /// <summary>Pointer button 0 (primary) or 1 (secondary) is held.</summary>
    public bool GetPointer(int button) => _buttons[button];
    public bool GetPointerDown(int button) => _buttons[button] && !_prevButtons[button];
    public bool GetPointerUp(int button) => !_buttons[button] && _prevButtons[button];

    public bool GetKey(Key key) => _keys[(int)key];
    public bool GetKeyDown(Key key) => _keys[(int)key] && !_prevKeys[(int)key];
    public bool GetKeyUp(Key key) => !_keys[(int)key] && _prevKeys[(int)key];

    public bool AnyKeyDown
    {
        get
        {
            for (var i = 1; i < _keys.Length; i++)
                if (_keys[i] && !_prevKeys[i]) return true;
            return GetPointerDown(0);
        }
    }

    internal void Update(RawInput raw, float dt)
    {
        ScreenWidth = raw.ScreenWidth;
        ScreenHeight = raw.ScreenHeight;
        Array.Copy(_keys, _prevKeys, _keys.Length);
        Array.Copy(_buttons, _prevButtons, _buttons.Length);
        var live = Enabled;
        for (var i = 0; i < _keys.Length; i++) _keys[i] = live && raw.Keys[i];
        _buttons[0] = live && raw.PrimaryHeld;
        _buttons[1] = live && raw.SecondaryHeld;
        PointerDelta = raw.Pointer - PointerPosition;
        PointerPosition = raw.Pointer;
        ScrollDelta = live ? raw.Wheel : 0;

        _scratch.Clear();
        if (_buttons[0]) _scratch[0] = raw.Pointer;
        if (live)
            foreach (var (id, pos) in raw.Fingers) _scratch[id] = pos;

        _touches.Clear();
        foreach (var (id, pos) in _scratch)
        {
            if (_down.TryGetValue(id, out var before))
            {
                var delta = pos - before;
                _touches.Add(new Touch(id, pos, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
            }
            else
            {
                _touches.Add(new Touch(id, pos, Vector2.Zero, TouchPhase.Began));
            }
        }
        foreach (var (id, pos) in _down)
            if (!_scratch.ContainsKey(id))
                _touches.Add(new Touch(id, id == 0 ? raw.Pointer : pos, Vector2.Zero, TouchPhase.Ended));
        _touches.Sort(static (a, b) => a.Id.CompareTo(b.Id));

        _down.Clear();
        foreach (var (id, pos) in _scratch) _down[id] = pos;

        UpdateTilt(dt);
    }

    private void UpdateTilt(float dt)
    {
        float h = (GetKey(Key.Right) ? 1 : 0) - (GetKey(Key.Left) ? 1 : 0);
        float v = (GetKey(Key.Up) ? 1 : 0) - (GetKey(Key.Down) ? 1 : 0);
        var target = new Vector3(h * 0.6f, -1f + MathF.Abs(h) * 0.2f, v * 0.6f);
        var k = dt <= 0 ? 1f : 1f - MathF.Exp(-10f * dt);
        Acceleration = Vector3.Lerp(Acceleration, target, k);
    }
}
