using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Dressing;
using GymHub.Game.Hub;

namespace GymHub.Game.Balance;

/// <summary>
/// The balance title's start-up, before anything else of its scene: marks the default items owned and two character
/// prices at every start, and writes the default wardrobe choice on a new data version (the version is shared with
/// the horizontal bar's wardrobe). It holds the wardrobe table and the beams.
/// </summary>
[ExecutionOrder(-100)]
public sealed class Balance__Init__ : Component
{
    public const string CharacterCostPrefix = "Character Cost ";
    public const int CharacterPrice = 30;

    public static readonly string[] DefaultItems =
    [
        "Hair-1", "Hair-2", "Hair-3", "Xmas---Top-3", "Xmas---Top-2", "Xmas---Top-1", "Xmas---Skirt-2", "Xmas---Skirt-1",
        "Xmas---bracelet-1", "Xmas---bracelet-2", "Xmas---Leggings-4", "Xmas---Leggings-3", "Xmas---Leggings-2",
        "Xmas---Leggings-1", "Xmas-Hair-3", "Xmas-Hair-2", "Xmas-Hair-1", "Default-Character-1", "bracelet1---Pink",
        "bracelet1---Black", "bracelet1---Sky-Blue", "Leggings---Black", "Leggings---Light-Blue", "Top---Yellow",
        "Top---Light-Blue", "Skirt---Light-Blue", "Skirt---Pink",
    ];

    /// <summary>The wardrobe choice a new data version starts from (−1: nothing of the category).</summary>
    public static readonly (string Key, int Index)[] DefaultChoice =
        [("hairStyle", 0), ("legging", -1), ("bracelet", 0), ("skin", 0), ("skirt", -1), ("suits", 1)];

    public static Balance__Init__? init;

    public bool initialized;
    public float version = 1;
    public WardrobeTable wardrobe = new(BalanceWardrobe.Catalogue.Categories);
    public List<Sprite> beamPreviews = new();
    public List<Color> beamColors = new();

    public static Balance__Init__? Current => init is { IsDestroyed: false } i ? i : null;

    protected override void OnCreate()
    {
        init = this;
        WardrobeStartup.Own(Store, DefaultItems);
        setCharacterCosts();
        if (WardrobeStartup.IsNewVersion(Store, version))
        {
            WardrobeStartup.Own(Store, DefaultItems);
            setCharacterCosts();
            WardrobeStartup.Choose(Store, DefaultChoice);
        }
        BalanceHeartsControl.hearts = Medals.Get(Store);
        initialized = true;
        wardrobe.initialized = true;
    }

    private void setCharacterCosts()
    {
        Store.SetInt(CharacterCostPrefix + 1, CharacterPrice);
        Store.SetInt(CharacterCostPrefix + 2, CharacterPrice);
    }
}
