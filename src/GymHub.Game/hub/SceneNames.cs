/*
 * Holds the exact strings that scene loading, existence checks and comparisons with the active
 * scene's name use, so a changed value must match the name its scene is registered under.
 */
namespace GymHub.Game.Hub;

/// <summary>The scene catalogue: the names under which code loads each scene.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Map = "MapGameSelect";
    /// <summary>
    /// PauseOptions.TapHome compares the stored return path with this value; any other path, or
    /// none, leads to the championship menu.
    /// </summary>
    public const string TrainingMenu = "Training Center Main Menu";
    public const string ChampionshipMenu = "Championship Main Menu";
    public const string Running = "ZelMasterScene";
    public const string DressUp = "Dress Up Scene";
    public const string CharacterWardrobe = "Character Wardrobe";
    public const string FootSurgery = "FootSurgery";
    public const string ShaveSalon = "ShaveSalon";
    public const string Cooking = "Cooking";
    public const string GolfMain = "GolfMain";
    public const string Golf = "Golf";
    public const string Backflip = "Backflip";
    public const string BalanceGame = "BalanceGame";
    public const string HorizontalMain = "HorizontalMain";
    /// <summary>
    /// Easily confused with BalanceGame, the training beam: this value matches the caption on both
    /// menus' beam cards, yet names only the championship scene.
    /// </summary>
    public const string ChampionshipBeam = "Balance Beam";
    public const string Flooring = "Flooring";
    public const string Trampoline = "Trampoline Game Scene";
    public const string UnevenBar = "UnevenBar";
    public const string GameSelect = "GameSelect";
    public const string MiniGame = "MiniGame";
    public const string Menu = "Menu";
}
