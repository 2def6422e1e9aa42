using System.Numerics;
using GymHub.Engine;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Running;

/// <summary>
/// One level: a strip of pieces laid from templates in a random order, 22 units apart, that scrolls left during a
/// run while its background drifts at half the speed.
/// </summary>
public sealed class ZeLevelMovement : Component
{
    public const string EndPointName = "EndPoint";
    public const string BackgroundName = "Background";
    public const float Gap = 22;
    public const float StripLimit = 500;

    public Vector3 m_startPosition;
    public float m_levelMovement = -0.2f;
    public Template[] pieceTemplates = [];
    public List<Template> pieceOrder = new();
    public Template? StartTemplate;
    public Template? EndTemplate;
    public Transform? bg;
    public Vector3 bgOriginalPos = new(97.37527f, 27.00942f, 25);

    private ZeGameService? m_gameService;

    protected override void OnCreate() => bg ??= Object.Find(BackgroundName)?.Transform;

    protected override void OnStart() => m_gameService = ZeServices.Instance(Engine).GetService<ZeGameService>();

    protected override void OnFrame()
    {
        if (m_gameService?.GameState != ZeGameState.GAMEPLAY) return;
        var dt = Time.DeltaTime;
        var p = Transform.Position;
        Transform.Position = p with { X = p.X + m_levelMovement * 50 * dt };
        if (bg != null)
        {
            var b = bg.LocalPosition;
            bg.LocalPosition = b with { X = b.X + m_levelMovement * -25 * dt };
        }
    }

    /// <summary>Lays the strip anew: start piece, shuffled pieces until the next would begin past 500, end piece.</summary>
    public void Respawn()
    {
        pieceOrder = new List<Template>(pieceTemplates);
        Utilities.Shuffle(pieceOrder, Random.Bytes);
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = Transform.GetChild(i).Object;
            if (child.Name != BackgroundName) Destroy(child);
        }
        Transform.Position = m_startPosition;

        var x = Lay(StartTemplate, 0);
        foreach (var piece in pieceOrder)
        {
            x = Lay(piece, x);
            if (x > StripLimit) break;
        }
        Lay(EndTemplate, x);
        if (bg != null) bg.LocalPosition = bgOriginalPos;
    }

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    // Puts a piece at local x; returns where the next one starts: its end point's world x and the gap.
    private float Lay(Template? template, float x)
    {
        if (template == null) return x;
        var piece = Instantiate(template, Transform);
        piece.Transform.LocalPosition = new Vector3(x, 0, 0);
        var end = piece.Find(EndPointName);
        return (end?.Transform.Position.X ?? piece.Transform.Position.X) + Gap;
    }
}
