using System.Globalization;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>
/// One placed piece of the course: a copy of a piece template, with its terrain's two edge parts (where it joins
/// its neighbours), its vertical extent and, for a play level, the tee, the coins and the flag.
/// </summary>
public sealed class Level
{
    public enum LevelTypes { ForPlay = 0, BetweenLevels = 1 }

    /// <summary>A coin of a play level: a trigger whose first child shows its value.</summary>
    public sealed class Coin(Transform coinTrans, WorldText? textM)
    {
        public Transform CoinTrans { get; } = coinTrans;
        public WorldText? TextM { get; } = textM;
        public int Value { get; private set; }

        public void SetValue(int value)
        {
            Value = value;
            if (TextM != null) TextM.Text = value.ToString(CultureInfo.InvariantCulture);
        }

        public void SetActive(bool active) => CoinTrans.Object.SetActive(active);
    }

    private readonly List<Coin> coins = new();
    private readonly Transform? top;
    private readonly Transform? buttom;
    private readonly Transform? ballPosTrans;

    public Level(Transform root, LevelTypes type, EngineLog log)
    {
        LevelTrans = root;
        Type = type;
        var holder = root.Find(Constants._fieldPartHolder);
        var parts = new List<MeshRenderer>();
        if (holder == null) log.Error("'FieldPartsHolder' isn't exist in level: " + Name);
        else holder.Object.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(parts.Add);
        FieldL = Tools.FindEdgeMeshs(parts, Tools.Side.Left)?.Transform;
        FieldR = Tools.FindEdgeMeshs(parts, Tools.Side.Right)?.Transform;
        MeshLVertices = VerticesOf(FieldL, "meshL error: ", log);
        MeshRVertices = VerticesOf(FieldR, "meshR error: ", log);

        foreach (var t in Descendants(root))
        {
            var name = t.Object.Name;
            if (name.StartsWith("ButtomObj", StringComparison.Ordinal)) buttom = t;
            else if (name.StartsWith("TopObj", StringComparison.Ordinal)) top = t;
            else if (type != LevelTypes.ForPlay) continue;
            else if (name.StartsWith("BallPos", StringComparison.Ordinal)) ballPosTrans = t;
            else if (name.StartsWith("Coin", StringComparison.Ordinal)) coins.Add(MakeCoin(t, log));
            else if (name == "Flag" && t.Object.Get<BoxCollider2D>() is { } box) Flag = box;
        }
        if (buttom == null) log.Error("Buttom isn't exist in level: " + Name);
        if (top == null) log.Error("Top isn't exist in level: " + Name);
        if (type == LevelTypes.ForPlay && ballPosTrans == null) log.Error("BallPos isn't exist in level: " + Name);
    }

    public Transform LevelTrans { get; }
    public string Name => LevelTrans.Object.Name;
    public LevelTypes Type { get; }
    public Transform? FieldL { get; }
    public Transform? FieldR { get; }
    public Vector3[] MeshLVertices { get; }
    public Vector3[] MeshRVertices { get; }
    public IReadOnlyList<Coin> Coins => coins;
    public BoxCollider2D? Flag { get; }

    public bool IsActive => LevelTrans.Object.ActiveInHierarchy;
    public Vector3 GetPos => LevelTrans.Position;

    /// <summary>The tee; the piece's position when it has none.</summary>
    public Vector3 BallPos => (ballPosTrans ?? LevelTrans).Position;

    public float ButtomY => (buttom ?? LevelTrans).Position.Y;
    public float TopY => (top ?? LevelTrans).Position.Y;

    /// <summary>Shows or hides the piece; every coin's text shows its value.</summary>
    public void SetActive(bool active)
    {
        LevelTrans.Object.SetActive(active);
        foreach (var c in coins) c.SetValue(c.Value);
    }

    public void SetPos2D(float x, float y) => LevelTrans.SetPos2D(x, y);

    /// <summary>Where the piece's terrain meets its right neighbour, in the world.</summary>
    public Vector3 RightJoin => FieldR != null && MeshRVertices.Length > 0 ? FieldR.TransformPoint(MeshRVertices[0]) : GetPos;

    /// <summary>Where the piece's terrain meets its left neighbour, in the world.</summary>
    public Vector3 LeftJoin => FieldL != null && MeshLVertices.Length > 1 ? FieldL.TransformPoint(MeshLVertices[1]) : GetPos;

    /// <summary>Moves <paramref name="moved"/> so that its terrain continues the static piece's without a step.</summary>
    public static void Match(Level fixedPiece, Level moved)
    {
        var delta = fixedPiece.GetPos.X < moved.GetPos.X
            ? fixedPiece.RightJoin - moved.LeftJoin
            : fixedPiece.LeftJoin - moved.RightJoin;
        var p = moved.GetPos;
        moved.SetPos2D(p.X + delta.X, p.Y + delta.Y);
    }

    private static Coin MakeCoin(Transform t, EngineLog log)
    {
        var text = t.ChildCount > 0 ? t.GetChild(0).Object.Get<WorldText>() : null;
        if (text == null) log.Error("Text mesh of coin in level is null");
        return new Coin(t, text);
    }

    private Vector3[] VerticesOf(Transform? part, string error, EngineLog log)
    {
        var mesh = part?.Object.Get<MeshRenderer>()?.Mesh;
        if (mesh == null || mesh.VertexCount == 0)
        {
            log.Error(error + Name);
            return [];
        }
        return mesh.Vertices.ToArray();
    }

    /// <summary>Every transform under the root in hierarchy order, inactive ones included.</summary>
    private static IEnumerable<Transform> Descendants(Transform t)
    {
        foreach (var child in t.Children)
        {
            yield return child;
            foreach (var d in Descendants(child)) yield return d;
        }
    }
}
