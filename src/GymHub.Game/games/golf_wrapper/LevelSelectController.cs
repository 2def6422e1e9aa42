using GymHub.Engine;

namespace GymHub.Game.ZelTennisGolf;

/// <summary>
/// The stage selection: opens the stages up to the stored progress ("LevelNumber", the next stage to win), padlocks
/// the rest, and sets the golfer marker on the last open one.
/// </summary>
public sealed class LevelSelectController : Component
{
    public const string LevelNumberKey = "LevelNumber";

    public static LevelSelectController? instance;

    public static LevelSelectController? Instance => instance is { IsDestroyed: false } l ? l : null;

    public Transform LevelsContainer = null!;
    public readonly List<Level> Levels = new();
    public Transform? Character;

    public static int StoredLevel(KeyValueStore store) => store.GetInt(LevelNumberKey);

    public static void StoreLevel(KeyValueStore store, int level) => store.SetInt(LevelNumberKey, level);

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        Collect();
        var reached = StoredLevel(Store);
        foreach (var level in Levels)
            if (level.CheckLevelStatus(reached) && Character != null)
                Character.Position = level.Transform.Position with { Z = Character.Position.Z };
    }

    private void Collect()
    {
        Levels.Clear();
        for (var i = 0; i < LevelsContainer.ChildCount; i++)
            if (LevelsContainer.GetChild(i).Object is { ActiveSelf: true } o && o.Get<Level>() is { } level)
                Levels.Add(level);
    }

    /// <summary>True when a stage follows the current one; with none chosen, there is no next stage.</summary>
    public bool HasNextLevel() => ZelGolf.GameController.Instance?.CurrentLevel is { } current && current.LevelIndex + 1 < Levels.Count;
}
