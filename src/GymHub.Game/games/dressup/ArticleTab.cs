using GymHub.Engine;
using GymHub.Engine.UI;
using ZelGolf;

namespace GymHub.Game.DressUp;

/// <summary>A tab of the character wardrobe: lists its kind of article, and lights up while that kind is listed.</summary>
public sealed class ArticleTab : Component
{
    public DressUpArticle type;
    public UIImage? face;
    public Color idle = Color.White;
    public Color chosen = Color.White;

    protected override void OnFrame()
    {
        if (face == null || DressUpPanelView.Current is not { } panel) return;
        face.Color = panel.CurrentArticles == type ? chosen : idle;
    }
}
