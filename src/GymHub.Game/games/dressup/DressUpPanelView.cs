using System.Globalization;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.DressUp;
using GymHub.Game.Toolkit;

// The panel keeps the namespace its scene data knows it by.
namespace ZelGolf;

/// <summary>
/// Lists the articles of one kind as buttons in a scrolling column, sized from the screen's height H (in canvas
/// units, so that the list keeps its proportions at any window size). The first three articles of each kind are
/// open; any other opens only when the store marks it unlocked.
/// </summary>
public sealed class DressUpPanelView : Component
{
    public const string UnlockPrefix = "DressUp_";
    public static readonly Color LockedTint = new(0.25f, 0.25f, 0.25f, 1);
    private static readonly Color WornColor = Color.Hex("#FFE8A3");

    public static DressUpPanelView? Instance;

    public DressUpCharacterView? characterView;
    public SceneObject? articleContainer;
    public SceneObject? costPrefab;
    public DressUpArticle CurrentArticles;
    public LinearLayout? verticalLayoutGroup;
    public AudioClip? pressSound;

    /// <summary>A short note that a locked article was tapped: it changes nothing else.</summary>
    public SceneObject? lockedNote;

    public static DressUpPanelView? Current => Instance is { IsDestroyed: false } p ? p : null;

    private readonly List<SceneObject> _worn = new();
    private float _h;

    /// <summary>The screen's height in canvas units, as measured when the list was last filled.</summary>
    private float H => _h > 0 ? _h : MeasureH();

    private float MeasureH()
    {
        Engine.UI.RefreshLayout();
        var h = GetInParent<Canvas>()?.Rect.Height ?? 0;
        return _h = h > 0 ? h : 720;
    }

    protected override void OnStart()
    {
        Instance = this;
        PopulateArticleContainer(DressUpArticle.Hat);
        if (Get<UIRect>() is { } rect) rect.SizeDelta = new Vector2(H * 0.25f, rect.SizeDelta.Y);
    }

    public void PopulateArticleContainer(DressUpArticle type)
    {
        CurrentArticles = type;
        MeasureH();
        if (articleContainer == null || DressUpRepository.Current is not { } repository) return;
        // Hidden at once: the old buttons go at the end of the frame, and must not share this frame's list.
        foreach (var child in articleContainer.Transform.Children) child.Object.SetActive(false);
        TransformHelper.DestroyAllChildren(articleContainer.Transform);
        if (verticalLayoutGroup != null) verticalLayoutGroup.Spacing = 0;
        _worn.Clear();
        var articles = repository.GetArticleDataArray(type);
        for (var i = 0; i < articles.Count; i++) CreateArticle(articles[i], i);
        MarkWorn();
    }

    /// <summary>Lights the listed article that the character wears.</summary>
    private void MarkWorn()
    {
        var worn = characterView?.Get(CurrentArticles) ?? -1;
        for (var i = 0; i < _worn.Count; i++) _worn[i].SetActive(i == worn);
    }

    public void SelectArticles(DressUpArticle type) => PopulateArticleContainer(type);

    public void UpdateView() => PopulateArticleContainer(CurrentArticles);

    public static string UnlockKey(DressUpArticleData data) => UnlockPrefix + (data.sprite?.Name ?? "");

    public void CreateArticle(DressUpArticleData data, int index)
    {
        data.isLocked = !(index <= 2 || Store.GetInt(UnlockKey(data)) == 1);
        var holder = CreateImage(data, index);
        AttachButton(holder, data, index);
    }

    public SceneObject CreateImage(DressUpArticleData data, int index)
    {
        var h = H;
        var repository = DressUpRepository.Current!.GetArticleRepository(data.articleType);
        var holder = articleContainer!.CreateChild("Article");
        holder.Add<UIRect>().SizeDelta = new Vector2(h / 6, h / 5 * repository.itemOffset);
        holder.Add<UIRawImage>().Color = Color.Clear;
        var mark = UiKit.Panel(holder, "Worn", WornColor).Fill(new Vector2(4));
        mark.RaycastTarget = false;
        _worn.Add(mark.Object);

        var picture = holder.CreateChild(index.ToString(CultureInfo.InvariantCulture));
        var rect = picture.Add<UIRect>();
        var image = picture.Add<UIImage>();
        image.Sprite = data.sprite;
        image.Color = data.isLocked ? LockedTint : Color.White;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        rect.SizeDelta = new Vector2(h / 5, h * 0.5f);
        if (data.isRemovable)
        {
            rect.AnchoredPosition = Vector2.Zero;
            picture.Transform.LocalScale = new Vector3(0.6f);
        }
        else
        {
            rect.AnchoredPosition = new Vector2(repository.graphicOffset.X * h, -repository.verticalOffset * h + repository.graphicOffset.Y * h);
            picture.Transform.LocalScale = new Vector3(0.95f);
        }
        if (data.isLocked && costPrefab != null)
        {
            var badge = Instantiate(costPrefab, holder.Transform);
            badge.SetActive(true);
            badge.Transform.LocalScale = new Vector3(0.5f);
            if (badge.Get<UIRect>() is { } b) b.AnchoredPosition = Vector2.Zero;
        }
        return holder;
    }

    public void AttachButton(SceneObject holder, DressUpArticleData data, int index)
    {
        var button = holder.Add<Button>();
        button.TargetGraphic = holder.Find(index.ToString(CultureInfo.InvariantCulture))?.Get<UIImage>();
        button.PressSound = pressSound;
        if (data.isLocked) button.OnClick.Add(() => DressUpSelectLockedIcon(data.articleType, index));
        else button.OnClick.Add(() => DressUpArticleSelectButtonEventData(data, index));
    }

    public void DressUpSelectLockedIcon(DressUpArticle type, int index)
    {
        Log.Info("Selecting locked article type: " + type + " at index: " + index.ToString(CultureInfo.InvariantCulture));
        // Shown afresh on every tap, so that its time starts again.
        lockedNote?.SetActive(false);
        lockedNote?.SetActive(true);
    }

    public void DressUpArticleSelectButtonEventData(DressUpArticleData data, int index)
    {
        Log.Info("Selecting article type: " + data.articleType + " at index: " + index.ToString(CultureInfo.InvariantCulture));
        characterView?.UpdateView(data, index);
        MarkWorn();
    }
}
