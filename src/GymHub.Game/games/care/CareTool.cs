namespace GymHub.Game.Care;

/// <summary>The pictures of the tools of both care games.</summary>
public enum CareTool
{
    // The foot doctor's.
    Sponge,
    Scanner,
    Syringe,
    Tweezers,
    Spray,
    Needle,
    Ointment,
    Bandage,

    // The salon's.
    Soap,
    Shower,
    WaxSpatula,
    WaxStrip,
    IcePack,
    CreamJar,
    MaskBrush,
    Towel,
}
