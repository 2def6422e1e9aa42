using GymHub.Game.Toolkit;

namespace GymHub.Game.Dressing;

/// <summary>The back key over the wardrobe's screens: the topmost one closes, and the game handles the rest.</summary>
public static class WardrobeBack
{
    /// <summary>Closes the topmost wardrobe screen; false when none is showing.</summary>
    public static bool CloseTopmost()
    {
        if (Showing(LockedControl.Current) is { } locked) locked.cancel();
        else if (Showing(ImageShowControl.Current) is { } viewer) viewer.cancel();
        else if (Showing(CharacterSelectControl.Current) is { } chooser) chooser.cancel();
        else if (Showing(PhotoShootControl.Current) is { } shoot)
        {
            // Mid-shot the controls are hidden: the shot finishes first.
            if (shoot.state == 0) shoot.dressUp();
        }
        else if (Showing(DressUpControl.Current) is { } dressUp) dressUp.mainMenu();
        else return false;
        return true;
    }

    public static T? Showing<T>(T? window) where T : GenericWindow => window is { rendering: true } ? window : null;
}
