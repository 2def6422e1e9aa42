namespace GymHub.Game.Cooking;

/// <summary>What the side arrows ask of the mode on show: may it go back or on, and do it.</summary>
public interface IArrowHandler
{
    bool CanGoLeft();
    bool CanGoRight();
    void ArrowLeft();
    void ArrowRight();
}
