namespace GymHub.Game.Running;

/// <summary>Base of the runner's screens: shown or hidden, and chained by their Next and Previous links.</summary>
public abstract class ZeCanvas : ZeBehaviour
{
    public ZeCanvas? m_nextCanvas;
    public ZeCanvas? m_previousCanvas;

    public bool IsInteractable { get; protected set; }

    public ZeCanvas? Next => m_nextCanvas;
    public ZeCanvas? Previous => m_previousCanvas;

    protected ZeCanvasService? m_canvasService;
    protected ZeSoundService? m_soundService;

    public virtual void Show() => IsInteractable = true;

    public virtual void Hide() => IsInteractable = false;

    /// <summary>Hides the screen, registers it and takes the services every screen uses.</summary>
    protected void Register<T>() where T : ZeCanvas
    {
        Hide();
        m_canvasService = Services.GetService<ZeCanvasService>();
        m_canvasService?.RegisterCanvas((T)this);
        m_soundService = Services.GetService<ZeSoundService>();
    }
}
