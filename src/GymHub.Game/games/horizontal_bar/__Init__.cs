/*
 * Prepares the saved data and the static values that the rest of the scene reads. OnCreate writes
 * the default items and prices, resets the wardrobe choice if the stored version is older, then
 * loads medals, character and record, and raises the initialized flags last. The execution order
 * of -100 puts it ahead of NamesControl at -90, which finds it through Current and hands over its
 * list of names.
 */
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Hub;
using GymHub.Game.Dressing;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The scene's start-up, before anything else of the scene: marks the default items owned and the character prices
/// at every start, writes the default wardrobe choice on a new data version, and loads the medals, the chosen
/// character and the best score. It also holds the wardrobe table and the characters of this visit.
/// </summary>
[ExecutionOrder(-100)]
public sealed class __Init__ : Component, ICharacterRoster
{
    public const string VersionKey = "version";
    public const string CharacterKey = "character";
    public const string CharacterOwnedPrefix = "Character ";
    public const string CharacterCostPrefix = "Character Cost ";
    public const int CharacterPrice = 30;
    public const int PricedCharacters = 5;

    /// <summary>
    /// These strings are store keys themselves, so changing a spelling here marks a different key
    /// and leaves the old one in existing saves.
    /// </summary>
    public static readonly string[] DefaultItems =
    [
        "Hair-1", "Hair-2", "Hair-3", "Xmas---Top-3", "Xmas---Top-2", "Xmas---Top-1", "Xmas---Skirt-2", "Xmas---Skirt-1",
        "Xmas---Outfit-1", "Xmas---Outfit-2", "Xmas---Leggings-4", "Xmas---Leggings-3", "Xmas---Leggings-2", "Xmas---Leggings-1",
        "Xmas-Hair-3", "Xmas-Hair-2", "Xmas-Hair-1", "Default-Character-1", "Outfit1---Pink", "Outfit1---Black",
        "Outfit1---Sky-Blue", "Leggings---Black", "Leggings---Light-Blue", "Top---Yellow", "Top---Light-Blue",
        "Skirt---Light-Blue", "Skirt---Pink",
    ];

    /// <summary>The wardrobe choice a new data version starts from (−1: nothing of the category).</summary>
    public static readonly (string Key, int Index)[] DefaultChoice =
        [("hairStyle", 0), ("legging", -1), ("outfit", 0), ("skin", 0), ("skirt", -1), ("top", 1)];

    public static __Init__? init;

    public bool initialized;
    /// <summary>
    /// Raising this makes every save with a lower number go through the version branch once, which
    /// overwrites the player's six wardrobe choices with DefaultChoice.
    /// </summary>
    public float version = 1;
    public List<Template> characters = new();
    public List<Sprite> characterPreviews = new();
    public int currentCharacter;
    public WardrobeTable wardrobe = new();
    public List<string> namesList = new();

    /// <summary>
    /// A destroyed instance reads as null, so a reference left in the static field from an earlier
    /// visit is not handed out.
    /// </summary>
    public static __Init__? Current => init is { IsDestroyed: false } i ? i : null;

    IReadOnlyList<Sprite> ICharacterRoster.Previews => characterPreviews;

    int ICharacterRoster.CurrentCharacter
    {
        get => currentCharacter;
        set => currentCharacter = value;
    }

    protected override void OnCreate()
    {
        init = this;
        setUnlockedDefaultItems();
        setCharacterCosts();
        // The key is tested first, so a save without a version counts as old whatever GetFloat
        // would return for it.
        if (!Store.HasKey(VersionKey) || Store.GetFloat(VersionKey) < version)
        {
            Store.SetFloat(VersionKey, version);
            setUnlockedDefaultItems();
            setCharacterCosts();
            setDefaultCharacter();
        }
        GameUIControl.coins = Medals.Get(Store);
        if (Store.HasKey(CharacterKey))
        {
            // The stored index is taken as it is, with no check against the number of characters.
            currentCharacter = Store.GetInt(CharacterKey);
        }
        else
        {
            Store.SetInt(CharacterKey, 0);
            currentCharacter = 0;
            // Character 0 is marked owned here because setCharacterCosts gives prices only to 1
            // through 5.
            Store.SetString(CharacterOwnedPrefix + "0", "");
        }
        if (Store.HasKey(GameUIControl.RecordKey))
        {
            GameUIControl.record = Store.GetInt(GameUIControl.RecordKey);
        }
        else
        {
            Store.SetInt(GameUIControl.RecordKey, 0);
            GameUIControl.record = 0;
        }
        initialized = true;
        wardrobe.initialized = true;
    }

    public void setUnlockedDefaultItems()
    {
        foreach (var item in DefaultItems) Store.SetString(item, "");
    }

    public void setCharacterCosts()
    {
        // Starts at 1 and includes PricedCharacters, giving the keys "Character Cost 1" to
        // "Character Cost 5".
        for (var i = 1; i <= PricedCharacters; i++) Store.SetInt(CharacterCostPrefix + i, CharacterPrice);
    }

    public void setDefaultCharacter()
    {
        foreach (var (key, index) in DefaultChoice) Store.SetInt(key, index);
    }

    /// <summary>
    /// The empty list is handled first, since there is no index to draw from it.
    /// </summary>
    public string retrieveRandomName() => namesList.Count == 0 ? "" : namesList[Random.Next(namesList.Count)];
}
