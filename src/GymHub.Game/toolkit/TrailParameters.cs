namespace GymHub.Game.Toolkit;

/// <summary>Tuning of a <see cref="TrailMaker"/> that scenes rarely change.</summary>
public sealed class TrailParameters
{
    /// <summary>Quads allocated at start.</summary>
    public int baseNbQuad = 500;

    /// <summary>Quads added each time the buffers grow.</summary>
    public int nbQuadIncrement = 200;

    /// <summary>Newest segments re-measured each frame; 0 measures all.</summary>
    public int nbSegmentToParametrize = 3;

    /// <summary>Length behind the head rebuilt each frame; 0 means 100.</summary>
    public float lengthToRedraw;

    /// <summary>Drop frozen quads from the front of the buffers when they grow, instead of growing as much.</summary>
    public bool shiftMeshData;
}
