using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine;

/// <summary>
/// The frame's input: touches with phases (a touch that ended is reported in the frame it ended), pointer buttons,
/// keys with down/up edges, the wheel and an accelerometer stand-in driven by the arrow keys. Positions are pixels of
/// the game's screen (the viewport, y up from its bottom-left corner); a press that begins on the bars beside a
/// fixed-aspect viewport reaches nothing.
/// </summary>
public sealed class InputState
{
    private readonly EdgeTracker _keys = new((int)Key.Count);
    private readonly bool[] _keysTaken = new bool[(int)Key.Count];
    private readonly EdgeTracker _buttons = new(2);
    private readonly bool[] _swallowed = new bool[2];
    private readonly HashSet<int> _swallowedFingers = new();
    private readonly List<Touch> _touches = new();
    private readonly Dictionary<int, Vector2> _down = new();
    private readonly Dictionary<int, Vector2> _scratch = new();
    private Rect _viewport = new(0, 0, 1280, 720);

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public float ScrollDelta { get; private set; }

    /// <summary>The game's screen in pixels: the window, or the fixed-aspect viewport in it.</summary>
    public int ScreenWidth => (int)_viewport.Width;
    public int ScreenHeight => (int)_viewport.Height;

    /// <summary>Gravity as a phone would feel it, in g; at rest (0, −1, 0). Arrow keys tilt it.</summary>
    public Vector3 Acceleration { get; private set; } = new(0, -1, 0);

    /// <summary>When false, the interface and games see no input (a modal overlay holds it).</summary>
    public bool Enabled { get; set; } = true;

    public int TouchCount => _touches.Count;
    public Touch GetTouch(int index) => _touches[index];

    /// <summary>Pointer button 0 (primary) or 1 (secondary) is held.</summary>
    public bool GetPointer(int button) => _buttons.Held(button);
    public bool GetPointerDown(int button) => _buttons.Down(button);
    public bool GetPointerUp(int button) => _buttons.Up(button);

    public bool GetKey(Key key) => _keys.Held((int)key);
    public bool GetKeyDown(Key key) => _keys.Down((int)key) && !_keysTaken[(int)key];

    /// <summary>
    /// The key's press this frame is answered (by the topmost panel, before the scene's components run): later
    /// readers in this frame see no press.
    /// </summary>
    public void TakeKeyDown(Key key) => _keysTaken[(int)key] = true;
    public bool GetKeyUp(Key key) => _keys.Up((int)key);

    public bool AnyKeyDown
    {
        get
        {
            for (var i = 1; i < (int)Key.Count; i++)
                if (_keys.Down(i)) return true;
            return GetPointerDown(0);
        }
    }

    /// <summary>Where the game's screen lies in the window, in window pixels.</summary>
    internal void SetViewport(Rect viewport) => _viewport = viewport;

    internal void Update(RawInput raw, float dt)
    {
        var live = Enabled;
        Array.Clear(_keysTaken);
        for (var i = 1; i < (int)Key.Count; i++)
            _keys.Update(i, live && raw.Keys[i], live && raw.KeyPressed[i], raw.KeyReleased[i]);
        var pointer = raw.Pointer - _viewport.Min;
        var inside = Inside(pointer);
        Button(0, live && raw.PrimaryHeld, live && raw.ButtonPressed[0], raw.ButtonReleased[0], inside);
        Button(1, live && raw.SecondaryHeld, live && raw.ButtonPressed[1], raw.ButtonReleased[1], inside);
        PointerDelta = pointer - PointerPosition;
        PointerPosition = pointer;
        ScrollDelta = live && inside ? raw.Wheel : 0;

        _scratch.Clear();
        if (_buttons.Held(0)) _scratch[0] = pointer;
        if (live) Fingers(raw);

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
                _touches.Add(new Touch(id, id == 0 ? pointer : pos, Vector2.Zero, TouchPhase.Ended));
        _touches.Sort(static (a, b) => a.Id.CompareTo(b.Id));

        _down.Clear();
        foreach (var (id, pos) in _scratch) _down[id] = pos;

        UpdateTilt(dt);
    }

    private bool Inside(Vector2 p) => p.X >= 0 && p.Y >= 0 && p.X < _viewport.Width && p.Y < _viewport.Height;

    /// <summary>A press that begins outside the viewport is swallowed until the button is let go.</summary>
    private void Button(int i, bool held, bool pressed, bool released, bool inside)
    {
        if (!_swallowed[i] && !inside && !_buttons.Held(i) && (held || pressed)) _swallowed[i] = true;
        if (_swallowed[i])
        {
            _buttons.Update(i, false, false, false);
            if (!held) _swallowed[i] = false;
            return;
        }
        _buttons.Update(i, held, pressed, released);
    }

    private void Fingers(RawInput raw)
    {
        foreach (var (id, window) in raw.Fingers)
        {
            var pos = window - _viewport.Min;
            if (!_down.ContainsKey(id) && (_swallowedFingers.Contains(id) || !Inside(pos)))
            {
                _swallowedFingers.Add(id);
                continue;
            }
            _scratch[id] = pos;
        }
        if (_swallowedFingers.Count == 0) return;
        foreach (var id in _swallowedFingers)
            if (!HasFinger(raw, id)) { _swallowedFingers.Remove(id); break; }
    }

    private static bool HasFinger(RawInput raw, int id)
    {
        foreach (var (fid, _) in raw.Fingers)
            if (fid == id) return true;
        return false;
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
