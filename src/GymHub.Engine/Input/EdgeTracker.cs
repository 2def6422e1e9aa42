namespace GymHub.Engine;

/// <summary>
/// Turns what a backend saw of some buttons (held at the poll, pressed or released since the last one) into one held
/// state per frame whose changes are the edges. A press and a release between two polls make a press this frame and a
/// release the next; a release and a new press make a release this frame and the press the next.
/// </summary>
internal sealed class EdgeTracker(int count)
{
    private readonly bool[] _held = new bool[count];
    private readonly bool[] _previous = new bool[count];
    private readonly bool[] _releaseOwed = new bool[count];

    public bool Held(int i) => _held[i];
    public bool Down(int i) => _held[i] && !_previous[i];
    public bool Up(int i) => !_held[i] && _previous[i];

    public void Update(int i, bool held, bool pressed, bool released)
    {
        var was = _held[i];
        _previous[i] = was;
        if (_releaseOwed[i])
        {
            _releaseOwed[i] = false;
            _held[i] = false;
        }
        else if (!was && !held && pressed)
        {
            _held[i] = true;
            _releaseOwed[i] = true;
        }
        else
        {
            _held[i] = held && !(was && released);
        }
    }
}
