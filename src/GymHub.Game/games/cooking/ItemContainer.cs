/*
 * Builds a vertical list of pictures from an array of Peace entries, in one of two kinds: SetItems
 * makes them draggable and SetClickableItems makes them buttons. Either call empties the list
 * first, then uses CreateItem for each picture and Fit for the height. Picking an item up moves it
 * to the canvas and swaps its icon for the used picture. The caller's drop handler then receives
 * the item and can send it back through UndoDrag.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Cooking;

/// <summary>
/// A vertical list of ingredients or choices, top down. Items waiting in the list pulse gently; an item picked up
/// rises onto the canvas, shows its carried picture and goes back with <see cref="UndoDrag"/>.
/// </summary>
public sealed class ItemContainer : Component
{
    public UIRect? container;
    public float itemSize = 100;
    public float itemOffsetTop = 50;
    public List<SceneObject> currentItems = new();
    /// <summary>
    /// Items picked up and not sent back. They remain in currentItems as well, and OnFrame holds
    /// them at full size.
    /// </summary>
    public List<SceneObject> usedItems = new();
    public Peace[]? peaces;

    /// <summary>Played when an item is picked up, let go, and sent back.</summary>
    public AudioClip? pickSound;
    public AudioClip? dropSound;
    public AudioClip? returnSound;

    public void SetItems(Peace[] entries, Action<Draggable> onDrop)
    {
        ClearItems();
        peaces = entries;
        for (var k = 0; k < entries.Length; k++)
        {
            var item = CreateItem(entries[k], k);
            var drag = item.Add<Draggable>();
            drag.OnBeginDrag.Add(BeginDrag);
            drag.OnEndDrag.Add(_ => Play(dropSound));
            drag.OnEndDrag.Add(onDrop);
        }
        Fit(entries.Length);
    }

    public void SetClickableItems(Peace[] entries, Action<int, UIImage> onClick)
    {
        ClearItems();
        peaces = entries;
        for (var k = 0; k < entries.Length; k++)
        {
            var item = CreateItem(entries[k], k);
            var image = item.Get<UIImage>()!;
            var button = item.Add<Button>();
            button.PressSound = pickSound;
            // A for loop shares one k among its lambdas, so without this copy each click would
            // report entries.Length.
            var index = k;
            button.OnClick.Add(() => onClick(index, image));
        }
        Fit(entries.Length);
    }

    public void ClearItems()
    {
        // A picked-up item hangs under the canvas, so it is reached through currentItems and not
        // as a child of the container.
        foreach (var item in currentItems) Destroy(item);
        currentItems.Clear();
        usedItems.Clear();
    }

    /// <summary>Back to the list with its list picture.</summary>
    public void UndoDrag(Draggable item)
    {
        usedItems.Remove(item.Object);
        var image = item.Get<UIImage>();
        // The entry is found by the used picture the item now shows; with no match the sprite
        // stays as it is.
        if (peaces != null && image != null && Array.Find(peaces, p => p.used == image.Sprite) is { } entry) image.Sprite = entry.icon;
        Play(returnSound);
        item.Undo();
    }

    public Peace? GetAssociatedPeace(SceneObject item)
    {
        var sprite = item.Get<UIImage>()?.Sprite;
        // Matches the used picture only, so ask before UndoDrag puts the icon back.
        return peaces == null ? null : Array.Find(peaces, p => p.used == sprite);
    }

    /// <summary>The items stay where they are and can no longer be picked up.</summary>
    public void RemoveDraggable()
    {
        foreach (var item in currentItems)
            if (item.Get<Draggable>() is { } drag) Destroy(drag);
    }

    protected override void OnFrame()
    {
        // One beat a second between 0.8 and 1: the scale is 1 at 0.25 s and 0.8 at 0.75 s. The
        // wrap at 2 s falls on a whole beat, so the pulse does not jump.
        var s = 0.9f + 0.1f * MathF.Sin(2 * MathF.PI * (Time.Time % 2f));
        foreach (var item in currentItems)
        {
            var k = usedItems.Contains(item) ? 1f : s;
            item.Transform.LocalScale = new Vector3(k, k, 1);
        }
    }

    private SceneObject CreateItem(Peace entry, int k)
    {
        var item = (container ?? Get<UIRect>()!).Object.CreateChild(entry.icon.Name);
        currentItems.Add(item);
        item.Add<UIRect>(r =>
        {
            r.AnchorMin = r.AnchorMax = new Vector2(0.5f, 1);
            r.Pivot = new Vector2(0.5f);
            r.SizeDelta = new Vector2(itemSize);
            // The pivot is the item's middle: with the default sizes item 0 sits at -50 and item 1
            // at -150, which puts the first top edge level with the container's.
            r.AnchoredPosition = new Vector2(0, -k * itemSize - itemOffsetTop);
        });
        item.Add<UIImage>(i =>
        {
            i.Sprite = entry.icon;
            i.PreserveAspect = true;
        });
        return item;
    }

    private void Fit(int count)
    {
        if (container != null) container.SizeDelta = new Vector2(0, itemSize * count);
    }

    private void BeginDrag(Draggable item)
    {
        usedItems.Add(item.Object);
        if (item.GetInParent<Canvas>() is { } canvas) item.Get<UIRect>()?.SetParentKeepingPlace(canvas.Transform);
        var image = item.Get<UIImage>();
        if (peaces != null && image != null && Array.Find(peaces, p => p.icon == image.Sprite) is { } entry) image.Sprite = entry.used;
        Play(pickSound);
    }

    private void Play(AudioClip? clip)
    {
        if (clip != null) Engine.Audio.PlayOnce(clip);
    }
}
