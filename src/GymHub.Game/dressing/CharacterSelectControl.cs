using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Dressing;

/// <summary>
/// The character chooser: step through the characters, buy one for its "Character Cost n" medals, select an owned
/// one. Opening it writes the game's medal count to the store; the choice is kept under "character". A game whose
/// characters are all free turns <see cref="sells"/> off; one with beams to look at gives <see cref="beamPreviews"/>.
/// </summary>
public sealed class CharacterSelectControl : GenericWindow
{
    public const string OwnedPrefix = "Character ";
    public const string CostPrefix = "Character Cost ";
    public const string ChoiceKey = "character";
    public static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f, 1);

    public static CharacterSelectControl? characterSelectControl;

    public UIImage? characterPreview;
    public bool firstTime;
    public UIImage? characterPreviewImage;
    public SceneObject? lockIcon, unlockButton, costIcon, selectButton;
    public UIText? costText;
    public int currentCharacter;
    public ICharacterRoster? roster;
    public IMedalPurse? purse;

    /// <summary>Off: every character is the player's, with neither price nor purchase.</summary>
    public bool sells = true;

    /// <summary>The beams shown under the character, stepped through on their own arrows.</summary>
    public UIImage? beamPreview;
    public IReadOnlyList<Sprite> beamPreviews = [];
    public int currentBeam;

    /// <summary>The beam she stands on outside the chooser, kept to the choice.</summary>
    public UIImage? stageBeam;

    /// <summary>Where the selection is kept for the next visit; null keeps it for this visit only.</summary>
    public string? choiceKey = ChoiceKey;

    /// <summary>Shown by <see cref="cancel"/> the first time round.</summary>
    public GenericWindow? tutorial;

    public static CharacterSelectControl? Current => characterSelectControl is { IsDestroyed: false } c ? c : null;

    private int Count => roster?.Previews.Count ?? 0;

    protected override void OnCreate() => characterSelectControl = this;

    public override void render(bool show)
    {
        base.render(show);
        if (!show) return;
        currentCharacter = roster?.CurrentCharacter ?? 0;
        switchSprite();
        checkCharacterUnlocked();
        ShowBeam();
        if (purse != null) Medals.Set(Store, purse.Coins);
    }

    public void switchSprite()
    {
        if (characterPreview == null || roster == null || currentCharacter < 0 || currentCharacter >= Count) return;
        characterPreview.Sprite = roster.Previews[currentCharacter];
    }

    public bool Owned => !sells || Store.HasKey(OwnedPrefix + currentCharacter.ToString(CultureInfo.InvariantCulture));

    public int Price => Store.GetInt(CostPrefix + currentCharacter.ToString(CultureInfo.InvariantCulture));

    public void checkCharacterUnlocked()
    {
        var owned = Owned;
        if (characterPreviewImage != null) characterPreviewImage.Color = owned ? Color.White : LockedTint;
        if (!owned && costText != null) costText.Text = Price.ToString(CultureInfo.InvariantCulture);
        lockIcon?.SetActive(!owned);
        unlockButton?.SetActive(!owned);
        costIcon?.SetActive(!owned);
        selectButton?.SetActive(owned);
    }

    public void switchLeft()
    {
        currentCharacter = currentCharacter <= 0 ? Math.Max(0, Count - 1) : currentCharacter - 1;
        checkCharacterUnlocked();
        switchSprite();
    }

    public void switchRight()
    {
        currentCharacter = currentCharacter >= Count - 1 ? 0 : currentCharacter + 1;
        checkCharacterUnlocked();
        switchSprite();
    }

    public void switchBeamLeft()
    {
        currentBeam = currentBeam <= 0 ? Math.Max(0, beamPreviews.Count - 1) : currentBeam - 1;
        ShowBeam();
    }

    public void switchBeamRight()
    {
        currentBeam = currentBeam >= beamPreviews.Count - 1 ? 0 : currentBeam + 1;
        ShowBeam();
    }

    private void ShowBeam()
    {
        if (currentBeam < 0 || currentBeam >= beamPreviews.Count) return;
        if (beamPreview != null) beamPreview.Sprite = beamPreviews[currentBeam];
        if (stageBeam != null) stageBeam.Sprite = beamPreviews[currentBeam];
    }

    public void unlock()
    {
        var price = Price;
        var coins = purse?.Coins ?? Medals.Get(Store);
        if (coins < price)
        {
            Log.Info("Not Enough Funds!");
        }
        else
        {
            Medals.Set(Store, coins - price);
            if (purse != null) purse.Coins = Medals.Get(Store);
            Store.SetString(OwnedPrefix + currentCharacter.ToString(CultureInfo.InvariantCulture), "");
            Log.Info("Purchased Character!");
        }
        checkCharacterUnlocked();
    }

    /// <summary>Only owned characters can be selected; the choice is kept for the next visit too, under <see cref="choiceKey"/>.</summary>
    public void selectCharacter()
    {
        if (roster != null) roster.CurrentCharacter = currentCharacter;
        if (choiceKey != null) Store.SetInt(choiceKey, currentCharacter);
        cancel();
    }

    public void cancel()
    {
        if (firstTime)
        {
            firstTime = false;
            tutorial?.render(true);
        }
        render(false);
    }
}
