using System.Runtime.InteropServices;

namespace GymHub.Engine.Raylib;

/// <summary>
/// Counts mouse-button presses and releases as the X server reports them, on a connection of our own. The window's
/// input only shows whether a button is down at each poll, so a click that goes down and up between two polls (a
/// touchpad tap, a scripted click) leaves no trace there; the raw events keep it. Without X (or its input extension)
/// the listener stays silent and clicks that short are missed as before.
/// </summary>
internal sealed unsafe class RawButtonListener : IDisposable
{
    private const int GenericEvent = 35;
    private const int AllMasterDevices = 1;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    // Offsets in the 64-bit layouts of the generic event cookie and the raw device event.
    private const int CookieExtension = 32, CookieEvType = 36, CookieData = 48, RawDetail = 56;

    private nint _display;
    private readonly int _opcode;
    private readonly byte[] _event = new byte[192];

    /// <summary>Presses and releases of the left (index 0) and right (index 1) buttons since the last <see cref="Drain"/>.</summary>
    public readonly int[] Pressed = new int[2];
    public readonly int[] Released = new int[2];

    public RawButtonListener(List<string> notes)
    {
        try
        {
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
            _display = XOpenDisplay(0);
            if (_display == 0) return;
            if (!XQueryExtension(_display, "XInputExtension", out _opcode, out _, out _))
            {
                Close();
                return;
            }
            var mask = stackalloc byte[3];
            mask[0] = 0;
            mask[1] = 1 << (RawButtonPress & 7);
            mask[2] = 1 << (RawButtonRelease & 7);
            var m = new EventMask { DeviceId = AllMasterDevices, MaskLength = 3, Mask = mask };
            if (XISelectEvents(_display, XDefaultRootWindow(_display), &m, 1) != 0) Close();
            else XFlush(_display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            notes.Add($"no raw mouse events ({e.Message}): a click shorter than a frame may be missed");
            Close();
        }
    }

    public bool Listening => _display != 0;

    /// <summary>Clears the counts and reads what the server sent since the last call.</summary>
    public void Drain()
    {
        Array.Clear(Pressed);
        Array.Clear(Released);
        if (_display == 0) return;
        fixed (byte* e = _event)
        {
            while (XPending(_display) > 0)
            {
                XNextEvent(_display, e);
                if (*(int*)e != GenericEvent || *(int*)(e + CookieExtension) != _opcode || !XGetEventData(_display, e)) continue;
                var type = *(int*)(e + CookieEvType);
                var data = *(byte**)(e + CookieData);
                var button = *(int*)(data + RawDetail) switch { 1 => 0, 3 => 1, _ => -1 };
                if (button >= 0 && type == RawButtonPress) Pressed[button]++;
                else if (button >= 0 && type == RawButtonRelease) Released[button]++;
                XFreeEventData(_display, e);
            }
        }
    }

    public void Dispose() => Close();

    private void Close()
    {
        if (_display == 0) return;
        XCloseDisplay(_display);
        _display = 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [DllImport("libX11.so.6")] private static extern nint XOpenDisplay(nint name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(nint display);
    [DllImport("libX11.so.6")] private static extern nint XDefaultRootWindow(nint display);
    [DllImport("libX11.so.6")] private static extern int XFlush(nint display);
    [DllImport("libX11.so.6")] private static extern int XPending(nint display);
    [DllImport("libX11.so.6")] private static extern int XNextEvent(nint display, byte* e);
    [DllImport("libX11.so.6")] private static extern bool XGetEventData(nint display, byte* cookie);
    [DllImport("libX11.so.6")] private static extern void XFreeEventData(nint display, byte* cookie);

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi)]
    private static extern bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport("libXi.so.6")] private static extern int XISelectEvents(nint display, nint window, EventMask* masks, int count);
}
