/*
 * Keeps one screen per type and moves between screens by following the current one's links.
 * Screens add themselves through ZeCanvas.Register, the main menu becoming current as it does so,
 * and NextCanvas and PreviousCanvas hand the linked screen to MoveTo.
 */
namespace GymHub.Game.Running;

/// <summary>The screens by type, the current one, and moves along their links.</summary>
public sealed class ZeCanvasService : ZeService
{
    private readonly Dictionary<Type, ZeCanvas> m_services = new();
    private List<ZeCanvas> m_canvasList = new();
    private int m_numberOfCanvas;

    public int CanvasCount
    {
        get => m_numberOfCanvas;
        // Counted from the registrations; a value from outside means nothing.
        set { }
    }

    public ZeCanvas? CurrentCanvas { get; private set; }

    public void RegisterCanvas<T>(T canvas) where T : ZeCanvas
    {
        // Throws if a screen of the same type is already registered.
        m_services.Add(typeof(T), canvas);
        m_numberOfCanvas = m_services.Count;
        m_canvasList = new List<ZeCanvas>(m_services.Values);
        if (canvas is ZeMainMenuCanvas)
        {
            CurrentCanvas = canvas;
            canvas.Show();
        }
    }

    public T? GetCanvas<T>() where T : ZeCanvas => m_services.TryGetValue(typeof(T), out var c) ? c as T : null;

    public void NextCanvas() => MoveTo(CurrentCanvas?.Next);

    public void PreviousCanvas() => MoveTo(CurrentCanvas?.Previous);

    /// <summary>
    /// A null target still hides the current screen and leaves none current, after which both moves
    /// find no link and do nothing.
    /// </summary>
    private void MoveTo(ZeCanvas? target)
    {
        CurrentCanvas?.Hide();
        target?.Show();
        CurrentCanvas = target;
    }
}
