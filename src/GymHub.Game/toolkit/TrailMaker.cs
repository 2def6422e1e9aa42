using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Toolkit;

/// <summary>
/// A ribbon that follows its object along a smooth curve, drawn as a strip of quads. Only the newest part of the
/// ribbon is rebuilt each frame; older quads are frozen, and those more than 100 units behind the head are flat.
/// </summary>
public sealed class TrailMaker : Component
{
    public const int NbVertexPerQuad = 4;
    public const int NbTriIndexPerQuad = 6;

    /// <summary>How much of the ribbon behind the head keeps its thickness.</summary>
    public const float VisibleLength = 100;

    /// <summary>A trail that would need more vertices starts over.</summary>
    public const int MaxVertices = 65000;

    private const int InitialNodes = 5;

    public bool emit = true;
    public float width = 0.2f;
    public float height = 1f;
    public TrailParameters advancedParameters = new();
    public Spline spline = new();
    public Vector3 normal = Vector3.UnitZ;
    public float emissionDistance = 0.1f;
    public Vector3[] vertices = [];
    public int[] triangles = [];
    public Vector2[] uv = [];
    public Vector3[] normals = [];
    public Vector3 origin;
    public int maxInstanciedTriCount;
    public Mesh? mesh;
    public int allocatedNbQuad;
    public int lastStartingQuad;
    public int quadOffset;

    private readonly SplineMarker _marker = new();

    /// <summary>Quads in use after the last rebuild; the ones past it have collapsed indices.</summary>
    public int QuadCount { get; private set; }

    // A copy made by cloning must not share its curve with the original.
    protected override void OnCreate() => spline = new Spline();

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        if (emit) Follow(Transform.Position);
        RenderMesh();
    }

    /// <summary>Starts the trail afresh at the object's current position.</summary>
    public void Clear() => Init();

    public void Init()
    {
        origin = Vector3.Zero;
        mesh = Object.GetOrAdd<MeshRenderer>().Mesh;
        maxInstanciedTriCount = 0;
        lastStartingQuad = 0;
        quadOffset = 0;
        QuadCount = 0;
        allocatedNbQuad = 0;
        vertices = [];
        triangles = [];
        uv = [];
        normals = [];
        var here = Transform.Position;
        if (normal == Vector3.Zero && Engine.Rendering.MainCamera is { } camera)
        {
            var towards = here - camera.Transform.Position;
            normal = towards == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(towards);
        }
        Grow(Math.Max(1, advancedParameters.baseNbQuad));
        spline.Clear();
        for (var i = 0; i < InitialNodes; i++) spline.nodes.Add(new Node(here));
    }

    private void Follow(Vector3 head)
    {
        var nodes = spline.nodes;
        var n = nodes.Count;
        if (n < InitialNodes) return;
        nodes[n - 1].position = head;
        nodes[n - 2].position = head;
        if (Vector3.Distance(nodes[n - 3].position, head) > emissionDistance &&
            Vector3.Distance(nodes[n - 4].position, head) > emissionDistance)
            nodes.Add(new Node(head));
    }

    public void RenderMesh()
    {
        var segments = spline.NbSegments;
        var measured = advancedParameters.nbSegmentToParametrize;
        if (measured <= 0) spline.Parametrize();
        else spline.Parametrize(segments - measured, segments - 1);

        var w = QuadWidth;
        var head = MathF.Max(spline.Length() - Spline.Epsilon, 0);
        var q = (int)(head / w) + 1 - quadOffset;
        if (q > allocatedNbQuad)
        {
            Reallocate(q + quadOffset);
            head = MathF.Max(spline.Length() - Spline.Epsilon, 0);
            q = (int)(head / w) + 1 - quadOffset;
        }
        maxInstanciedTriCount = Math.Max(maxInstanciedTriCount, NbTriIndexPerQuad * q - NbTriIndexPerQuad);

        Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal);
        var i = lastStartingQuad;
        var d = w * (i + quadOffset);
        spline.PlaceMarker(_marker, d);
        var p = spline.GetPosition(_marker);
        var t = spline.GetTangent(_marker);
        var b = Spline.CalcBinormal(t, normal);
        var flatUpTo = MathF.Max(head - VisibleLength, 0);
        for (; i < q - 1; i++, d += w)
        {
            spline.MoveMarker(_marker, d + w);
            var nextP = spline.GetPosition(_marker);
            var nextT = spline.GetTangent(_marker);
            var nextB = Spline.CalcBinormal(nextT, normal);

            var half = d > flatUpTo && d < head ? height * 0.5f : 0;
            var start = p - t * w * 0.5f - origin;
            var v = i * NbVertexPerQuad;
            vertices[v] = Vector3.Transform(start + b * half, toLocal);
            vertices[v + 1] = Vector3.Transform(start - b * half, toLocal);
            vertices[v + 2] = Vector3.Transform(start + t * w + b * half, toLocal);
            vertices[v + 3] = Vector3.Transform(start + t * w - b * half, toLocal);
            uv[v] = new Vector2(0, 1);
            uv[v + 1] = new Vector2(0, 0);
            uv[v + 2] = new Vector2(1, 1);
            uv[v + 3] = new Vector2(1, 0);
            WriteQuadIndices(i);

            p = nextP;
            t = nextT;
            b = nextB;
        }

        for (var k = Math.Max(0, NbTriIndexPerQuad * q - NbTriIndexPerQuad); k < maxInstanciedTriCount; k++) triangles[k] = 0;
        QuadCount = Math.Max(0, q - 1);

        var redraw = advancedParameters.lengthToRedraw > 0 ? advancedParameters.lengthToRedraw : VisibleLength;
        lastStartingQuad = Math.Max(0, q - ((int)(redraw / w) + 5));

        if (mesh == null) return;
        mesh.Clear();
        mesh.SetVertices(vertices);
        mesh.SetUv(uv);
        // Indices past the highest ever used are all zero: collapsed quads need not be copied.
        mesh.SetTriangles(triangles.AsSpan(0, maxInstanciedTriCount));
    }

    /// <summary>Makes room for a number of quads counted from the start of the trail.</summary>
    public void Reallocate(int nbQuad)
    {
        if (advancedParameters.shiftMeshData && lastStartingQuad > 0) ShiftOut(lastStartingQuad);
        var needed = nbQuad - quadOffset;
        if (allocatedNbQuad >= needed) return;
        // Grow in whole increments until the request fits: a single increment is not enough after a long jump.
        var size = allocatedNbQuad;
        var step = Math.Max(1, advancedParameters.nbQuadIncrement);
        while (size < needed) size += step;
        if ((long)size * NbVertexPerQuad > MaxVertices)
        {
            Init();
            return;
        }
        Grow(size);
    }

    /// <summary>How much a point at a distance along a ribbon of a length should show: 0 at both ends, 1 between.</summary>
    public static float FadeMultiplier(float distance, float length) =>
        MathF.Min(Math.Clamp((distance - MathF.Max(length - VisibleLength, 0)) / 5, 0, 1), Math.Clamp((length - distance) / 5, 0, 1));

    private float QuadWidth => MathF.Max(width, 0.001f);

    private void Grow(int quads)
    {
        var from = allocatedNbQuad;
        Array.Resize(ref vertices, quads * NbVertexPerQuad);
        Array.Resize(ref uv, quads * NbVertexPerQuad);
        Array.Resize(ref normals, quads * NbVertexPerQuad);
        Array.Resize(ref triangles, quads * NbTriIndexPerQuad);
        Array.Fill(normals, normal, from * NbVertexPerQuad, (quads - from) * NbVertexPerQuad);
        allocatedNbQuad = quads;
    }

    /// <summary>Drops the first quads (frozen ones), moving whole quads so that vertices and indices stay in step.</summary>
    private void ShiftOut(int quads)
    {
        var keep = allocatedNbQuad - quads;
        Array.Copy(vertices, quads * NbVertexPerQuad, vertices, 0, keep * NbVertexPerQuad);
        Array.Copy(uv, quads * NbVertexPerQuad, uv, 0, keep * NbVertexPerQuad);
        var used = maxInstanciedTriCount / NbTriIndexPerQuad;
        for (var j = 0; j < used; j++)
        {
            if (j + quads < used && !Collapsed(j + quads)) WriteQuadIndices(j);
            else Array.Clear(triangles, j * NbTriIndexPerQuad, NbTriIndexPerQuad);
        }
        maxInstanciedTriCount = Math.Max(0, maxInstanciedTriCount - quads * NbTriIndexPerQuad);
        quadOffset += quads;
        lastStartingQuad = 0;
    }

    private bool Collapsed(int quad)
    {
        for (var k = 0; k < NbTriIndexPerQuad; k++)
            if (triangles[quad * NbTriIndexPerQuad + k] != 0) return false;
        return true;
    }

    private void WriteQuadIndices(int quad)
    {
        var v = quad * NbVertexPerQuad;
        var k = quad * NbTriIndexPerQuad;
        triangles[k] = v;
        triangles[k + 1] = v + 1;
        triangles[k + 2] = v + 2;
        triangles[k + 3] = v + 2;
        triangles[k + 4] = v + 1;
        triangles[k + 5] = v + 3;
    }
}
