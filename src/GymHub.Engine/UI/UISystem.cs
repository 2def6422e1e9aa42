using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.UI;

/// <summary>
/// The interface's side of the frame. Right after input it lays the canvases out and turns touches and the mouse
/// into pointer events for the topmost element under each pointer; when the frame is drawn it draws the canvases
/// over the world, by increasing sort order. Where no element takes hits, the pointer reaches the world: the objects
/// with a collider that a camera shows under it (the topmost camera first, the nearest object first) hear the same
/// events as elements do.
/// </summary>
public sealed class UISystem
{
    /// <summary>How far, in pixels, a press must move before it becomes a drag.</summary>
    public const float DragThreshold = 8f;

    private readonly List<Canvas> _canvases = new();
    private readonly List<PointerState> _pointers = new();
    private readonly UIPass _pass = new();
    private readonly List<Physics.Collider2D> _worldHits = new();
    private Camera? _hitCamera;

    internal UISystem(GameEngine engine)
    {
        Engine = engine;
        engine.Rendering.Overlay = Draw;
    }

    public GameEngine Engine { get; }

    /// <summary>Whether an element that takes hits is under a pointer: a touch by id, or the mouse (0) pressed or not.</summary>
    public bool IsPointerOverUI(int pointerId = 0)
    {
        var input = Engine.Input;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var t = input.GetTouch(i);
            if (t.Id == pointerId) return HitIndex(t.Position) >= 0;
        }
        return pointerId == 0 && HitIndex(input.PointerPosition) >= 0;
    }

    /// <summary>The topmost element that takes hits at a screen point, as of the last layout; null over the world.</summary>
    public SceneObject? HitTest(Vector2 screen)
    {
        var i = HitIndex(screen);
        return i >= 0 ? _pass.Hits[i].Graphic.Object : null;
    }

    /// <summary>Lays every canvas out now and records the hit areas (the frame does this after input).</summary>
    public void RefreshLayout()
    {
        SortCanvases();
        _pass.ClearHits();
        foreach (var c in _canvases)
            if (c.IsRoot) _pass.Run(c, Engine.Rendering, null, Engine.ScreenWidth, Engine.ScreenHeight);
    }

    /// <summary>Lays out and delivers the frame's pointer events.</summary>
    internal void HandlePointers()
    {
        RefreshLayout();
        var input = Engine.Input;
        var mouseTouching = false;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var t = input.GetTouch(i);
            if (t.Id == 0) mouseTouching = true;
            Handle(t);
        }
        if (!mouseTouching) Hover(State(0), input.PointerPosition, input.PointerDelta);
        if (input.ScrollDelta != 0) Scroll(input.PointerPosition, input.ScrollDelta);
    }

    private void Draw(DrawList list)
    {
        SortCanvases();
        foreach (var c in _canvases)
            if (c.IsRoot) _pass.Run(c, Engine.Rendering, list, Engine.ScreenWidth, Engine.ScreenHeight);
    }

    internal void SceneUnloaded(Scene scene)
    {
        foreach (var p in _pointers) p.Forget(scene);
    }

    // ---- pointers -----------------------------------------------------------

    private void Handle(Touch t)
    {
        var s = State(t.Id);
        var hit = HitObject(t.Position);
        var e = new PointerEvent(t.Id, t.Position, t.Delta, s.PressPosition, s.PressCamera);
        switch (t.Phase)
        {
            case TouchPhase.Began:
                Hover(s, t.Position, t.Delta);
                s.PressPosition = t.Position;
                s.PressCamera = _hitCamera;
                e = e with { PressPosition = t.Position, Camera = _hitCamera };
                s.Press = Find(hit, Handler.Down) ?? Find(hit, Handler.Click);
                s.Click = Find(hit, Handler.Click);
                s.Drag = Find(hit, Handler.Drag);
                s.Dragging = false;
                Send(s.Press, Handler.Down, e);
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                Hover(s, t.Position, t.Delta);
                MoveDrag(s, e);
                break;
            default:
                if (t.Phase == TouchPhase.Ended) MoveDrag(s, e);
                Send(s.Press, Handler.Up, e);
                if (t.Phase == TouchPhase.Ended && s.Click != null && Find(hit, Handler.Click) == s.Click) Send(s.Click, Handler.Click, e);
                if (s.Dragging) Send(s.Drag, Handler.DragEnd, e);
                s.Press = s.Click = s.Drag = null;
                s.Dragging = false;
                if (t.Id != 0) Hover(s, null, e);
                break;
        }
    }

    private void MoveDrag(PointerState s, PointerEvent e)
    {
        if (s.Drag == null) return;
        if (!s.Dragging)
        {
            if (Vector2.Distance(e.Position, s.PressPosition) < DragThreshold) return;
            s.Dragging = true;
            // A drag taken by another element (a scroll view around a button) ends the press without a click.
            if (s.Press != null && s.Press != s.Drag)
            {
                Send(s.Press, Handler.Up, e);
                s.Press = null;
            }
            if (s.Click != s.Drag) s.Click = null;
            Send(s.Drag, Handler.DragBegin, e);
            return;
        }
        if (e.Delta != Vector2.Zero) Send(s.Drag, Handler.Drag, e);
    }

    private void Hover(PointerState s, Vector2 at, Vector2 delta)
    {
        var target = Find(HitObject(at), Handler.Hover);
        Hover(s, target, new PointerEvent(s.Id, at, delta, s.PressPosition, _hitCamera));
    }

    private void Hover(PointerState s, SceneObject? target, PointerEvent e)
    {
        if (target == s.Hover) return;
        var old = s.Hover;
        s.Hover = target;
        Send(old, Handler.Exit, e);
        Send(target, Handler.Enter, e);
    }

    private void Scroll(Vector2 at, float amount)
    {
        var target = Find(HitObject(at), Handler.Scroll);
        Send(target, Handler.Scroll, new PointerEvent(0, at, Vector2.Zero, at, _hitCamera), amount);
    }

    private PointerState State(int id)
    {
        foreach (var p in _pointers)
            if (p.Id == id) return p;
        var s = new PointerState(id);
        _pointers.Add(s);
        return s;
    }

    // ---- hits ---------------------------------------------------------------

    /// <summary>
    /// The element under the point that may react, else the world object under it (and <see cref="_hitCamera"/> the
    /// camera showing it): null over nothing, or over an element whose group is not interactable.
    /// </summary>
    private SceneObject? HitObject(Vector2 screen)
    {
        _hitCamera = null;
        var i = HitIndex(screen);
        if (i < 0) return WorldHit(screen);
        ref readonly var hit = ref _pass.Hits[i];
        return hit.Interactable && hit.Graphic.IsActiveAndEnabled ? hit.Graphic.Object : null;
    }

    private SceneObject? WorldHit(Vector2 screen)
    {
        var cameras = Engine.Rendering.Cameras;
        for (var c = cameras.Count - 1; c >= 0; c--)
        {
            var camera = cameras[c];
            if (!camera.PixelRect.Contains(screen)) continue;
            var eye = camera.Transform.Position;
            var at = camera.ScreenToWorld(new Vector3(screen, 0));
            Engine.Physics.OverlapPoint(new Vector2(at.X, at.Y), _worldHits, camera.CullingMask);
            SceneObject? best = null;
            var bestDepth = float.PositiveInfinity;
            for (var i = 0; i < _worldHits.Count; i++)
            {
                var o = _worldHits[i].Object;
                if (Find(o, Handler.Any) == null) continue;
                var depth = o.Transform.Position.Z - eye.Z;
                if (depth < bestDepth || (depth == bestDepth && o.Id > best!.Id)) (best, bestDepth) = (o, depth);
            }
            _worldHits.Clear();
            if (best == null) continue;
            _hitCamera = camera;
            return best;
        }
        return null;
    }

    private int HitIndex(Vector2 screen)
    {
        var hits = _pass.Hits;
        for (var i = hits.Length - 1; i >= 0; i--)
        {
            ref readonly var h = ref hits[i];
            if (h.Clipped && !h.Clip.Contains(screen)) continue;
            if (h.Local.Contains(Vector2.Transform(screen, h.FromScreen))) return i;
        }
        return -1;
    }

    // ---- delivery -----------------------------------------------------------

    private enum Handler { Enter, Exit, Hover, Down, Up, Click, Drag, DragBegin, DragEnd, Scroll, Any }

    /// <summary>The nearest object, from the hit one up through its parents, with a live component handling the event.</summary>
    private static SceneObject? Find(SceneObject? from, Handler kind)
    {
        for (var o = from; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i].IsActiveAndEnabled && Handles(components[i], kind)) return o;
        }
        return null;
    }

    private static bool Handles(Component c, Handler kind) => kind switch
    {
        Handler.Enter => c is IPointerEnter,
        Handler.Exit => c is IPointerExit,
        Handler.Hover => c is IPointerEnter or IPointerExit,
        Handler.Down => c is IPointerDown,
        Handler.Up => c is IPointerUp,
        Handler.Click => c is IPointerClick,
        Handler.Drag => c is IDragBegin or IDrag or IDragEnd,
        Handler.DragBegin => c is IDragBegin,
        Handler.DragEnd => c is IDragEnd,
        Handler.Scroll => c is IScroll,
        Handler.Any => c is IPointerEnter or IPointerExit or IPointerDown or IPointerUp or IPointerClick or IDragBegin
            or IDrag or IDragEnd or IScroll,
        _ => false,
    };

    private void Send(SceneObject? target, Handler kind, PointerEvent e, float scroll = 0)
    {
        if (target == null || target.IsDestroyed) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled || !Handles(c, kind)) continue;
            try
            {
                switch (kind)
                {
                    case Handler.Enter: ((IPointerEnter)c).OnPointerEnter(e); break;
                    case Handler.Exit: ((IPointerExit)c).OnPointerExit(e); break;
                    case Handler.Down: ((IPointerDown)c).OnPointerDown(e); break;
                    case Handler.Up: ((IPointerUp)c).OnPointerUp(e); break;
                    case Handler.Click: ((IPointerClick)c).OnPointerClick(e); break;
                    case Handler.DragBegin: ((IDragBegin)c).OnDragBegin(e); break;
                    case Handler.Drag: ((IDrag)c).OnDrag(e); break;
                    case Handler.DragEnd: ((IDragEnd)c).OnDragEnd(e); break;
                    case Handler.Scroll: ((IScroll)c).OnScroll(e, scroll); break;
                }
            }
            catch (Exception ex) { Engine.ReportException(c, "pointer " + kind, ex); }
        }
    }

    // ---- canvases -----------------------------------------------------------

    private void SortCanvases() => InsertionSort.Sort(_canvases, CanvasBefore);

    private static readonly Func<Canvas, Canvas, bool> CanvasBefore = static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder < b.SortOrder : a.Id < b.Id;

    internal void Add(Canvas c)
    {
        if (!_canvases.Contains(c)) _canvases.Add(c);
    }

    internal void Remove(Canvas c) => _canvases.Remove(c);

    /// <summary>What one pointer is doing to the interface.</summary>
    private sealed class PointerState(int id)
    {
        public int Id { get; } = id;
        public SceneObject? Hover;
        public SceneObject? Press;
        public SceneObject? Click;
        public SceneObject? Drag;
        public Vector2 PressPosition;
        public Camera? PressCamera;
        public bool Dragging;

        public void Forget(Scene scene)
        {
            if (Hover?.Scene == scene) Hover = null;
            if (Press?.Scene == scene) Press = null;
            if (Click?.Scene == scene) Click = null;
            if (Drag?.Scene == scene) { Drag = null; Dragging = false; }
            if (PressCamera?.Object.Scene == scene) PressCamera = null;
        }
    }
}
