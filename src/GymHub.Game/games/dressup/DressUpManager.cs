using System.Collections;
using System.Globalization;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;

namespace GymHub.Game.DressUp;

/// <summary>
/// The dress-up scene: the figure's layers (one per category), the list of the browsed category's items, buying
/// with medals, and the photo mode. Every choice is stored at once, so it survives the visit.
/// </summary>
public sealed class DressUpManager : Component
{
    public const string ActivePrefix = "activeVariant-";

    /// <summary>Height the clearing button takes at the top of a list.</summary>
    public const float EmptyButtonHeight = 155;

    public static DressUpManager? instance;

    /// <summary>The scene's copy of the medal count, loaded when the scene is created.</summary>
    public static int m_TOTAL_MEDALSS = 15;

    public List<SceneObject> mItems = new();
    public List<UIImage> mCharacterPieces = new();
    public List<SceneObject> mBaseButton = new();
    public SceneObject? mEmptyButton;
    public SceneObject? mLoading;
    public SceneObject? mSnapAnim;
    public UIText? mMedalCount;
    public SceneObject? mCamObject;
    public List<SceneObject> mCamModeHiddenObjects = new();
    public SceneObject? mContent;
    public List<SceneObject> activeItems = new();
    public FadeTo? mAnmFade;
    public SceneObject? mSnapObject;
    public SceneObject? mSnapCharPoint;
    public SceneObject? mCurrentCharacter;
    public SceneObject? m_lastSnap;
    public int mActiveVariant;
    public bool inCameraMode;
    public bool hasSnapped;

    /// <summary>Where the figure stands while browsing and in photo mode (anchored positions on the canvas).</summary>
    public Vector2 browsePosition;
    public Vector2 photoPosition;

    /// <summary>The snapshot card's line that says where the photo went.</summary>
    public UIText? mSnapText;
    public AudioClip? wearSound;

    /// <summary>A little bounce of the figure whenever she puts something on or takes it off.</summary>
    public ScaleTo? mWearPop;
    public AudioClip? shutterSound;

    private int _shownMedals = int.MinValue;

    public static DressUpManager? Current => instance is { IsDestroyed: false } m ? m : null;

    public static string ActiveKey(int category) => ActivePrefix + category.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        instance = this;
        m_TOTAL_MEDALSS = Medals.Get(Store);
    }

    protected override void OnStart()
    {
        StartRoutine(LoadItems(0));
        for (var i = 0; i < mCharacterPieces.Count; i++)
        {
            var list = ListOf(i);
            var count = list?.sprite.Count ?? 0;
            int? stored = Store.HasKey(ActiveKey(i)) ? Store.GetInt(ActiveKey(i)) : null;
            var k = WornItem.Resolve(stored, list?.DefaultItem ?? WornItem.Nothing, count);
            if (stored is { } s && s != k) Log.Warn($"dress-up: stored item {s} of category {i} is not in its {count} pictures; wearing {k}");
            if (k == WornItem.Nothing) mCharacterPieces[i].Enabled = false;
            else Wear(i, list!.sprite[k]);
        }
    }

    protected override void OnFrame()
    {
        if (mMedalCount == null || _shownMedals == m_TOTAL_MEDALSS) return;
        _shownMedals = m_TOTAL_MEDALSS;
        mMedalCount.Text = m_TOTAL_MEDALSS.ToString(CultureInfo.InvariantCulture);
    }

    // ---- browsing ----------------------------------------------------------------

    public void ChooseVariant(int bID) => StartRoutine(LoadItems(bID));

    public IEnumerator LoadItems(int bID)
    {
        mLoading?.SetActive(true);
        yield return null;
        if (ListOf(bID) is not { } list || bID >= mBaseButton.Count || mContent?.Get<UIRect>() is not { } content)
        {
            Log.Error($"dress-up: no category {bID} to list");
            mLoading?.SetActive(false);
            yield break;
        }
        mActiveVariant = bID;
        var template = mBaseButton[bID];
        var height = template.Get<UIRect>()?.SizeDelta.Y ?? 0;
        content.SizeDelta = new Vector2(content.SizeDelta.X, height * list.sprite.Count);
        // A new category is read from its top.
        content.AnchoredPosition = Vector2.Zero;

        // Hidden at once: destroyed buttons stay until the frame ends, and must not show under the new list.
        foreach (var old in activeItems)
        {
            old.SetActive(false);
            Destroy(old);
        }
        activeItems.Clear();

        var at = template.Transform.LocalPosition;
        if (bID != 0 && mEmptyButton != null)
        {
            var clear = Place(mEmptyButton, at);
            clear.SetActive(true);
            activeItems.Add(clear);
            content.SizeDelta += new Vector2(0, EmptyButtonHeight);
            at.Y -= EmptyButtonHeight;
        }
        for (var id = 0; id < list.sprite.Count; id++)
        {
            var item = Place(template, at);
            var button = item.Get<ItemButton>()!;
            button.mCost?.SetCost(id < list.Cost.Count ? list.Cost[id] : 0);
            button.init(list.sprite[id], id);
            activeItems.Add(item);
            at.Y -= height;
        }
        MarkWorn();
        mLoading?.SetActive(false);
    }

    public void ChooseItem(ItemButton button)
    {
        if (button.Owned)
        {
            Wear(mActiveVariant, button.mIcon?.Sprite);
            Store.SetInt(ActiveKey(mActiveVariant), button.m_ID);
            if (wearSound != null) Engine.Audio.PlayOnce(wearSound);
            mWearPop?.Play();
            MarkWorn();
        }
        else UnlockWindow.Current?.Show(button);
        Medals.Set(Store, m_TOTAL_MEDALSS);
    }

    public void RemoveItem(int variant)
    {
        var v = variant == -1 ? mActiveVariant : variant;
        if (v < 0 || v >= mCharacterPieces.Count) return;
        mCharacterPieces[v].Enabled = false;
        Store.SetInt(ActiveKey(v), WornItem.Nothing);
        if (wearSound != null) Engine.Audio.PlayOnce(wearSound);
        mWearPop?.Play();
        MarkWorn();
    }

    public void AddRibbons(int n)
    {
        m_TOTAL_MEDALSS += n;
        Medals.Set(Store, m_TOTAL_MEDALSS);
    }

    /// <summary>Asks for a rewarded video; nothing is granted for it here.</summary>
    public void WatchVideo() => AdsControl.Instance?.showRewardedAd();

    // ---- photo mode --------------------------------------------------------------

    public void Camera()
    {
        if (inCameraMode) return;
        mAnmFade?.Play();
        inCameraMode = true;
        MoveCharacter(photoPosition);
        mCamObject?.SetActive(true);
        foreach (var o in mCamModeHiddenObjects) o.SetActive(false);
    }

    public void TakePic()
    {
        mCamObject?.SetActive(false);
        StartRoutine(WaitForSnapAnim());
        if (shutterSound != null) Engine.Audio.PlayOnce(shutterSound);
        CameraFunctions.SaveScreenshot("Starlet", "MyScreenshots", default);
    }

    public IEnumerator WaitForSnapAnim()
    {
        if (mSnapAnim == null) yield break;
        mSnapAnim.SetActive(true);
        while (mSnapAnim.ActiveSelf) yield return null;
        Snap();
    }

    public void Snap()
    {
        if (m_lastSnap != null) Destroy(m_lastSnap);
        if (mCurrentCharacter == null || mSnapCharPoint?.Parent is not { } card) return;
        var copy = Instantiate(mCurrentCharacter, card.Transform);
        // The copy keeps still at its own scale.
        if (copy.Get<ScaleTo>() is { } pop) Destroy(pop);
        copy.Transform.LocalScale = new Vector3(0.6f);
        copy.Transform.LocalPosition = mSnapCharPoint.Transform.LocalPosition;
        copy.Transform.LocalRotation = mSnapCharPoint.Transform.LocalRotation;
        m_lastSnap = copy;
        if (mSnapText != null)
            mSnapText.Text = CameraFunctions.Current?.lastFile is { } file
                ? PhotoName.Where(file, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
                : "The photo could not be saved.";
        mSnapObject?.SetActive(true);
        hasSnapped = true;
    }

    /// <summary>True while the flash is up and the card is still to come.</summary>
    public bool IsSnapping => mSnapAnim is { ActiveSelf: true };

    public void Save() => Close();

    /// <summary>
    /// The back key: closes the unlock window if it is open, else does what the back button does. An advertisement
    /// over the scene takes the key itself, and the flash finishes first.
    /// </summary>
    public void Back()
    {
        if (UnlockWindow.Current is { IsOpen: true } window) window.Close();
        else if (!IsSnapping) Close();
    }

    public void Close()
    {
        if (!inCameraMode)
        {
            Scenes.Load(0);
            return;
        }
        if (hasSnapped)
        {
            hasSnapped = false;
            mSnapObject?.SetActive(false);
            mCamObject?.SetActive(true);
        }
        else
        {
            inCameraMode = false;
            mCamObject?.SetActive(false);
            foreach (var o in mCamModeHiddenObjects) o.SetActive(true);
            MoveCharacter(browsePosition);
        }
        AdsControl.Instance?.showAds();
    }

    // ---- helpers -----------------------------------------------------------------

    private ItemList? ListOf(int category) =>
        category >= 0 && category < mItems.Count ? mItems[category].Get<ItemList>() : null;

    private void Wear(int category, Engine.Rendering.Sprite? picture)
    {
        var layer = mCharacterPieces[category];
        layer.Enabled = true;
        layer.Sprite = picture;
    }

    private SceneObject Place(SceneObject template, Vector3 at)
    {
        var o = Instantiate(template, mContent!.Transform);
        o.Transform.LocalPosition = at;
        o.Transform.LocalRotation = template.Transform.LocalRotation;
        return o;
    }

    private void MoveCharacter(Vector2 to)
    {
        if (mCurrentCharacter?.Get<UIRect>() is { } rect) rect.AnchoredPosition = to;
    }

    /// <summary>Marks the listed item that the browsed layer wears.</summary>
    private void MarkWorn()
    {
        var layer = mActiveVariant < mCharacterPieces.Count ? mCharacterPieces[mActiveVariant] : null;
        foreach (var o in activeItems)
            if (o.Get<ItemButton>() is { mWorn: { } mark } b)
                mark.SetActive(layer is { Enabled: true } && layer.Sprite == b.mIcon?.Sprite);
    }
}
