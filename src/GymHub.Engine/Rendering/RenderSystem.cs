using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>
/// Builds the frame's <see cref="DrawList"/>: each camera by increasing depth draws the renderers it sees in
/// sorting order, then the interface draws over everything; a backend, when there is one, presents the list.
/// Building a settled scene reuses every buffer and makes no garbage.
/// </summary>
public sealed class RenderSystem
{
    /// <summary>Width of a character per unit of size when no backend measures text, so that tests lay out alike.</summary>
    public const float FallbackCharWidth = 0.55f;

    private readonly List<Camera> _cameras = new();
    private readonly List<Renderer> _renderers = new();
    private Visible[] _visible = new Visible[256];
    internal RenderSystem(GameEngine engine, IRenderBackend? backend)
    {
        Engine = engine;
        Backend = backend;
        Capture = new ScreenCapture(this);
    }

    public GameEngine Engine { get; }

    public DrawList List { get; } = new();

    public ScreenCapture Capture { get; }

    /// <summary>The window's drawing; null when headless. Textures upload to it as they are first drawn.</summary>
    public IRenderBackend? Backend { get; }

    /// <summary>Frames built so far.</summary>
    public int FrameCount { get; private set; }


    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera; null without one.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (var c in _cameras)
            {
                if (c.Object.Tag == Camera.MainTag) return c;
                first ??= c;
            }
            return first;
        }
    }

    /// <summary>Draws over every camera: the interface hooks in here.</summary>
    internal Action<DrawList>? Overlay { get; set; }

    /// <summary>Width in pixels of one line of text.</summary>
    public float MeasureText(string text, float size, int font = 0)
    {
        if (string.IsNullOrEmpty(text) || size <= 0) return 0;
        return Backend?.MeasureText(text, size, font) ?? text.Length * FallbackCharWidth * size;
    }

    /// <summary>The backend's id of a texture, uploading it first when it is new or changed; 0 headless.</summary>
    internal int TextureId(Texture2D texture)
    {
        var backend = Backend;
        if (backend == null) return 0;
        if (texture.UploadedTo == backend && texture.UploadedVersion == texture.Version) return texture.BackendId;
        if (texture.UploadedTo == backend && texture.BackendId > 0) backend.DestroyTexture(texture.BackendId);
        texture.BackendId = backend.CreateTexture(texture.Width, texture.Height, texture.Pixels, texture.Repeats);
        texture.UploadedTo = backend;
        texture.UploadedVersion = texture.Version;
        return texture.BackendId;
    }

    internal void Draw()
    {
        Build();
        Backend?.Present(List);
        Capture.AfterPresent();
    }

    /// <summary>Rebuilds the draw list for the scene as it stands.</summary>
    public void Build()
    {
        var list = List;
        list.Clear();
        list.Background = Color.Black;
        list.Viewport = Engine.Viewport;
        list.BarColor = Engine.Scenes.ActiveScene?.BarColor ?? Color.Black;
        FrameCount++;
        SortCameras();
        var screen = new Rect(0, 0, Engine.ScreenWidth, Engine.ScreenHeight);
        var first = true;
        foreach (var camera in _cameras)
        {
            var rect = camera.PixelRect;
            var full = rect.X <= 0 && rect.Y <= 0 && rect.XMax >= screen.Width && rect.YMax >= screen.Height;
            if (camera.Clear == CameraClear.Color)
            {
                if (first && full) list.Background = camera.Background;
                else list.Quad(rect.Min, new Vector2(rect.XMax, rect.Y), rect.Max, new Vector2(rect.X, rect.YMax), camera.Background);
            }
            first = false;
            if (!full) list.BeginClip(rect.X, rect.Y, rect.Width, rect.Height);
            DrawCamera(camera);
            if (!full) list.EndClip();
        }
        Overlay?.Invoke(list);
    }

    private void DrawCamera(Camera camera)
    {
        var view = camera.ViewBounds;
        var mask = camera.CullingMask;
        var n = 0;
        for (var i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            if ((mask & (1 << (r.Object.Layer & 31))) == 0) continue;
            Matrix4x4 world;
            try
            {
                if (!r.TryGetLocalBounds(out var local)) continue;
                world = r.LocalToWorld;
                if (!Geometry2D.Bounds(local, Geometry2D.Flatten(world)).Overlaps(view)) continue;
            }
            catch (Exception e)
            {
                Fault(r, e);
                if (r.Slot < 0) i--; // turning it off took it out of the list
                continue;
            }
            if (n == _visible.Length) Array.Resize(ref _visible, n * 2);
            _visible[n++] = new Visible(r, world.M43, LayerOf(r));
        }
        _visible.AsSpan(0, n).Sort(DrawOrder);

        var toScreen = camera.WorldToScreenMatrix();
        var list = List;
        for (var i = 0; i < n; i++)
        {
            var (r, _, layer) = _visible[i];
            _visible[i] = default;
            if (r == null) continue; // drawn with its layer
            if (layer == null)
            {
                Emit(r, toScreen);
                continue;
            }
            // The whole layer goes here, where its first renderer comes, in its own order.
            var (firstVertex, firstCommand) = (list.VertexCount, list.CommandCount);
            list.Seal();
            Emit(r, toScreen);
            for (var j = i + 1; j < n; j++)
            {
                if (_visible[j].Layer != layer) continue;
                Emit(_visible[j].Renderer, toScreen);
                _visible[j] = default;
            }
            layer.Capture(list, firstVertex, firstCommand, this);
        }
    }

    private void Emit(Renderer r, in Matrix3x2 toScreen)
    {
        try
        {
            r.Emit(List, Geometry2D.Flatten(r.LocalToWorld) * toScreen, this);
            r.DrawnFrame = FrameCount;
        }
        catch (Exception e)
        {
            Fault(r, e);
        }
    }

    /// <summary>The outermost live static layer the renderer's object is in, if any.</summary>
    private static StaticLayer? LayerOf(Renderer r)
    {
        StaticLayer? layer = null;
        for (var o = r.Object; o != null; o = o.Parent)
            if (o.Get<StaticLayer>() is { IsActiveAndEnabled: true } l) layer = l;
        return layer;
    }

    /// <summary>Turns a failing renderer off: one bad renderer must not cost every frame's picture or flood the log.</summary>
    private void Fault(Renderer r, Exception e)
    {
        Engine.ReportException(r, "Draw", e);
        r.Enabled = false;
    }

    private void SortCameras() => InsertionSort.Sort(_cameras, CameraBefore);

    private static readonly Func<Camera, Camera, bool> CameraBefore = static (a, b) => a.Depth != b.Depth ? a.Depth < b.Depth : a.Id < b.Id;

    internal void Add(Camera c)
    {
        if (!_cameras.Contains(c)) _cameras.Add(c);
    }

    internal void Remove(Camera c) => _cameras.Remove(c);

    internal void Add(Renderer r)
    {
        if (r.Slot >= 0) return;
        r.Slot = _renderers.Count;
        _renderers.Add(r);
    }

    internal void Remove(Renderer r)
    {
        var slot = r.Slot;
        if (slot < 0) return;
        var last = _renderers[^1];
        _renderers[slot] = last;
        last.Slot = slot;
        _renderers.RemoveAt(_renderers.Count - 1);
        r.Slot = -1;
    }

    private readonly record struct Visible(Renderer Renderer, float Z, StaticLayer? Layer);

    // A cached delegate: sorting through a comparer object would make one per call.
    private static readonly Comparison<Visible> DrawOrder = static (x, y) =>
    {
        var a = x.Renderer;
        var b = y.Renderer;
        if (a.SortingLayer != b.SortingLayer) return a.SortingLayer.CompareTo(b.SortingLayer);
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder.CompareTo(b.SortingOrder);
        if (x.Z != y.Z) return y.Z.CompareTo(x.Z);
        return a.Id.CompareTo(b.Id);
    };
}
