namespace GymHub.Game.Care.FootSurgery;

/// <summary>The layers of the treated face that the tools and the step schedule change.</summary>
public enum SalonLayer
{
    XRaySurgery,
    KnifeSurgery,
    PincersSurgery,
    ClampSurgery,
    Hairs,
    BlackDirt,
    DarkDots,
    DarkOverlay,
    Shine,
    Wax,
    Wound,
    ShowerSponge,
    ShaveCream,
    ShaveLotion,
}
