using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.UI;

/// <summary>
/// One walk over a canvas's tree in drawing order: lays every rectangle out, runs layout groups, and either draws
/// the graphics or records where pointers can hit them. Parents come before children, earlier siblings before later
/// ones, so later entries lie on top.
/// </summary>
internal sealed class UIPass
{
    private HitEntry[] _hits = new HitEntry[128];
    private DrawList? _list;
    private RenderSystem _rendering = null!;
    private Rect _screen;

    // The static layer being drawn into the list, if any: layers inside it are part of its picture.
    private StaticLayer? _layer;

    public int HitCount { get; private set; }
    public ReadOnlySpan<HitEntry> Hits => _hits.AsSpan(0, HitCount);

    /// <summary>Where a graphic takes hits, and whether what it hits may react.</summary>
    public struct HitEntry
    {
        public UIGraphic Graphic;
        public UIRect? Rect;
        public Rect Local;
        public Matrix3x2 FromScreen;
        public Rect Clip;
        public bool Clipped;
        public bool Interactable;
    }

    public void ClearHits()
    {
        Array.Clear(_hits, 0, HitCount);
        HitCount = 0;
    }

    /// <summary>Lays out a root canvas; draws it when a list is given, else records its hit areas.</summary>
    public void Run(Canvas canvas, RenderSystem rendering, DrawList? list, int screenWidth, int screenHeight)
    {
        _list = list;
        _rendering = rendering;
        _screen = new Rect(0, 0, screenWidth, screenHeight);
        var toScreen = canvas.Measure(screenWidth, screenHeight);
        var rect = canvas.Rect;
        var o = canvas.Object;
        var state = new State(1f, true, true, default, false);
        Visit(o, rect, toScreen, state, root: true);
        _list = null;
        _layer = null;
    }

    private readonly record struct State(float Alpha, bool Interactable, bool BlocksHits, Rect Clip, bool Clipped);

    private void Visit(SceneObject o, Rect parentRect, Matrix3x2 parentToScreen, State state, bool root)
    {
        if (!o.ActiveInHierarchy) return;
        var rect = o.Get<UIRect>();
        var local = parentRect;
        var toScreen = parentToScreen;
        if (rect != null)
        {
            if (root) rect.LayoutRoot(parentRect, parentToScreen);
            else rect.Layout(parentRect, parentToScreen);
            if (o.Get<LayoutGroup>() is { IsActiveAndEnabled: true } group && group.Arrange(rect) && !root)
                rect.Layout(parentRect, parentToScreen);
            local = rect.LocalRect;
            toScreen = rect.ToScreen;
        }

        if (o.Get<GroupAlpha>() is { IsActiveAndEnabled: true } g)
        {
            state = g.IgnoreParentGroups
                ? state with { Alpha = g.Alpha, Interactable = g.Interactable, BlocksHits = g.BlocksHits }
                : state with { Alpha = state.Alpha * g.Alpha, Interactable = state.Interactable && g.Interactable, BlocksHits = state.BlocksHits && g.BlocksHits };
        }

        StaticLayer? layer = null;
        int firstVertex = 0, firstCommand = 0;
        if (_list != null && _layer == null && o.Get<StaticLayer>() is { IsActiveAndEnabled: true } marked)
        {
            _layer = layer = marked;
            firstVertex = _list.VertexCount;
            firstCommand = _list.CommandCount;
            _list.Seal();
        }

        var components = o.Components;
        var inView = (bool?)null;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not UIGraphic { IsActiveAndEnabled: true } graphic) continue;
            if (_list != null)
            {
                // Scrolled or masked out of sight costs the walk but not the geometry (a map's content is wider than the screen).
                if (graphic.DrawsInsideRect && !(inView ??= InView(local, toScreen, state))) continue;
                Draw(graphic, local, toScreen, state.Alpha);
            }
            else if (graphic.RaycastTarget && state.BlocksHits) AddHit(graphic, rect, local, toScreen, state);
        }

        var mask = o.Get<UIMask>() is { IsActiveAndEnabled: true };
        if (mask)
        {
            var bounds = Geometry2D.Bounds(local, toScreen);
            state = state with { Clip = state.Clipped ? state.Clip.Intersect(bounds) : bounds, Clipped = true };
            _list?.BeginClip(state.Clip.X, state.Clip.Y, state.Clip.Width, state.Clip.Height);
        }
        var t = o.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            Visit(t.GetChild(i).Object, local, toScreen, state, root: false);
        }
        if (mask) _list?.EndClip();
        if (layer == null) return;
        _layer = null;
        layer.Capture(_list!, firstVertex, firstCommand, _rendering);
    }

    private bool InView(Rect local, in Matrix3x2 toScreen, in State state)
    {
        var bounds = Geometry2D.Bounds(local, toScreen);
        return bounds.Overlaps(_screen) && (!state.Clipped || bounds.Overlaps(state.Clip));
    }

    private void Draw(UIGraphic graphic, Rect local, Matrix3x2 toScreen, float alpha)
    {
        var c = graphic.Color * graphic.StateTint;
        c = c with { A = c.A * alpha };
        if (c.A <= 0) return;
        try { graphic.Emit(_list!, local, toScreen, c, _rendering); }
        catch (Exception e)
        {
            // Off until fixed, so that one bad element neither blanks the interface nor floods the log.
            graphic.Engine.ReportException(graphic, "Draw", e);
            graphic.Enabled = false;
        }
    }

    private void AddHit(UIGraphic graphic, UIRect? rect, Rect local, Matrix3x2 toScreen, State state)
    {
        if (HitCount == _hits.Length) Array.Resize(ref _hits, HitCount * 2);
        _hits[HitCount++] = new HitEntry
        {
            Graphic = graphic,
            Rect = rect,
            Local = local,
            FromScreen = Matrix3x2.Invert(toScreen, out var inv) ? inv : Matrix3x2.Identity,
            Clip = state.Clip,
            Clipped = state.Clipped,
            Interactable = state.Interactable,
        };
    }
}
