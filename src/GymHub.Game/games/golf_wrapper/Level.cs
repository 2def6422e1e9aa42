using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Kit;

namespace GymHub.Game.ZelTennisGolf;

/// <summary>A stage marker of the stage selection: open or padlocked (its second child) by the stored progress.</summary>
public sealed class Level : Component
{
    public int LevelIndex;

    /// <summary>True when the stage is open at the given progress; shows or hides the padlock to match.</summary>
    public bool CheckLevelStatus(int currentLevelIndex)
    {
        var unlocked = currentLevelIndex >= LevelIndex;
        EnableLevel(unlocked);
        return unlocked;
    }

    public void EnableLevel(bool result)
    {
        if (Transform.ChildCount > 1) Transform.GetChild(1).Object.SetActive(!result);
        if (Get<Button>() is { } button) button.Interactable = result;
        if (Get<ButtonControl>() is { } control) control.Enabled = result;
    }

    public void SelectLevel()
    {
        if (ZelGolf.GameController.Instance is { } wrapper) wrapper.CurrentLevel = this;
    }
}
