using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>
/// An orthographic camera looking along +z. It shows <see cref="Size"/> world units above and below its position,
/// and as many across as the aspect of its pixel rectangle allows. Screen coordinates are pixels with y up from the
/// bottom-left corner of the screen; viewport coordinates run from (0,0) to (1,1) over the camera's own rectangle.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Half the height of the view in world units.</summary>
    public float Size { get; set; } = 5f;

    /// <summary>Cameras draw in increasing depth; later ones paint over earlier ones.</summary>
    public int Depth { get; set; }

    /// <summary>Bit n set: objects on layer n are drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    public CameraClear Clear { get; set; } = CameraClear.Color;
    public Color Background { get; set; } = new(0.36f, 0.62f, 0.86f);

    /// <summary>The camera's part of the screen, normalised.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>When above 0, the viewport becomes the largest rectangle of this aspect (width over height) centred in it.</summary>
    public float FixedAspect { get; set; }

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;

    /// <summary>The camera's rectangle on the screen in pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var w = Engine.ScreenWidth;
            var h = Engine.ScreenHeight;
            var r = new Rect(Viewport.X * w, Viewport.Y * h, Viewport.Width * w, Viewport.Height * h);
            return FixedAspect > 0 ? r.Fit(FixedAspect) : r;
        }
    }

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height > 0 ? r.Width / r.Height : 1f;
        }
    }

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => Size > 0 ? PixelRect.Height / (2 * Size) : 1f;

    /// <summary>The smallest world rectangle holding everything the camera sees.</summary>
    public Rect ViewBounds
    {
        get
        {
            var halfH = Size;
            var halfW = Size * Aspect;
            var c = Transform.Position;
            var right = Transform.Right;
            var up = Transform.Up;
            var ex = MathF.Abs(right.X) * halfW + MathF.Abs(up.X) * halfH;
            var ey = MathF.Abs(right.Y) * halfW + MathF.Abs(up.Y) * halfH;
            return new Rect(c.X - ex, c.Y - ey, 2 * ex, 2 * ey);
        }
    }

    /// <summary>World to screen pixels; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var v = WorldToViewport(world);
        var r = PixelRect;
        return new Vector3(r.X + v.X * r.Width, r.Y + v.Y * r.Height, v.Z);
    }

    /// <summary>Screen pixels to world; z of the input is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var r = PixelRect;
        var vx = r.Width > 0 ? (screen.X - r.X) / r.Width : 0;
        var vy = r.Height > 0 ? (screen.Y - r.Y) / r.Height : 0;
        return ViewportToWorld(new Vector3(vx, vy, screen.Z));
    }

    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world, WorldToView());
        return new Vector3(local.X / (2 * Size * Aspect) + 0.5f, local.Y / (2 * Size) + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        var local = new Vector3((viewport.X - 0.5f) * 2 * Size * Aspect, (viewport.Y - 0.5f) * 2 * Size, viewport.Z);
        return Vector3.Transform(local, ViewToWorld());
    }

    /// <summary>The six view planes, normals inward, in the order left, right, bottom, top, near, far.</summary>
    public void GetFrustumPlanes(Span<Plane> planes)
    {
        if (planes.Length < Frustum.PlaneCount) throw new ArgumentException($"room for {Frustum.PlaneCount} planes is needed");
        var c = Transform.Position;
        var right = Transform.Right;
        var up = Transform.Up;
        var forward = Transform.Forward;
        var halfW = Size * Aspect;
        planes[0] = Through(right, c - right * halfW);
        planes[1] = Through(-right, c + right * halfW);
        planes[2] = Through(up, c - up * Size);
        planes[3] = Through(-up, c + up * Size);
        planes[4] = Through(forward, c + forward * NearClip);
        planes[5] = Through(-forward, c + forward * FarClip);
    }

    public Plane[] GetFrustumPlanes()
    {
        var planes = new Plane[Frustum.PlaneCount];
        GetFrustumPlanes(planes);
        return planes;
    }

    /// <summary>World (x, y) to screen pixels, for renderers: valid while the camera turns only about z.</summary>
    internal Matrix3x2 WorldToScreenMatrix()
    {
        var view = WorldToView();
        var m = Geometry2D.Flatten(view);
        var ppu = PixelsPerUnit;
        return m * Matrix3x2.CreateScale(ppu) * Matrix3x2.CreateTranslation(PixelRect.Center);
    }

    private Matrix4x4 ViewToWorld() => Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);

    private Matrix4x4 WorldToView() => Matrix4x4.Invert(ViewToWorld(), out var inv) ? inv : Matrix4x4.Identity;

    private static Plane Through(Vector3 normal, Vector3 point) => new(normal, -Vector3.Dot(normal, point));

    internal override void SystemEnable() => Engine.Rendering.Add(this);
    internal override void SystemDisable() => Engine.Rendering.Remove(this);
}
