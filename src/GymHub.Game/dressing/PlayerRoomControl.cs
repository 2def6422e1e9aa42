/*
 * Polls two fields once a frame and touches the UI only when they differ from the values last
 * applied. The arrow methods write the choice to both currentCharacter and the roster, and OnFrame
 * then swaps the preview. Setting the ready field is enough to switch the marker, the tint and the
 * arrows on the next frame.
 */
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Dressing;

/// <summary>A lobby's character picker: arrows step through the previews until the player is ready.</summary>
public sealed class PlayerRoomControl : Component
{
    public bool ready, previousReady;
    public int previousCharacter = -1;
    public SceneObject? readyTransforms;
    public UIImage? characterPreview;
    public List<SceneObject> arrows = new();
    public int currentCharacter;
    public ICharacterRoster? roster;

    private int Count => roster?.Previews.Count ?? 0;

    protected override void OnEnable()
    {
        ready = false;
        // Set opposite to ready, so that the first frame applies the not-ready look and shows the
        // arrows.
        previousReady = true;
        previousCharacter = -1;
        currentCharacter = 0;
        if (arrows.Count > 0 && roster != null) roster.CurrentCharacter = 0;
    }

    protected override void OnFrame()
    {
        if (ready != previousReady)
        {
            previousReady = ready;
            setReady(ready);
            setArrows(!ready);
        }
        if (currentCharacter == previousCharacter) return;
        previousCharacter = currentCharacter;
        changeCharacterPreview();
    }

    /// <summary>
    /// With three previews the index runs 0, 1, 2, 0; with none it stays 0.
    /// </summary>
    public void changeLeft() => Step(currentCharacter >= Count - 1 ? 0 : currentCharacter + 1);

    /// <summary>
    /// Wraps from 0 to the last preview; Max turns the -1 of an empty roster into 0.
    /// </summary>
    public void changeRight() => Step(currentCharacter <= 0 ? Math.Max(0, Count - 1) : currentCharacter - 1);

    public void setReady(bool on)
    {
        readyTransforms?.SetActive(on);
        if (characterPreview != null) characterPreview.Color = on ? CharacterSelectControl.LockedTint : Color.White;
    }

    public void setArrows(bool on)
    {
        foreach (var arrow in arrows) arrow.SetActive(on);
    }

    public void changeCharacterPreview()
    {
        if (characterPreview != null && roster != null && currentCharacter >= 0 && currentCharacter < Count)
            characterPreview.Sprite = roster.Previews[currentCharacter];
    }

    private void Step(int to)
    {
        currentCharacter = to;
        if (roster != null) roster.CurrentCharacter = to;
    }
}
