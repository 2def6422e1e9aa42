/*
 * Polls the dress-up manager and rewrites the label only when the active variant changes; an index
 * outside the names gives an empty title.
 */
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.DressUp;

/// <summary>Names the category being browsed over its list.</summary>
public sealed class CategoryTitle : Component
{
    public UIText? text;
    public List<string> names = new();

    /// <summary>
    /// Starts at -1, so variant 0 still counts as a change.
    /// </summary>
    private int _shown = -1;

    protected override void OnFrame()
    {
        if (text == null || DressUpManager.Current is not { } manager || manager.mActiveVariant == _shown) return;
        _shown = manager.mActiveVariant;
        text.Text = _shown >= 0 && _shown < names.Count ? names[_shown] : "";
    }
}
