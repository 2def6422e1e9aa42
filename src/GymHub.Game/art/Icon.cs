namespace GymHub.Game.Art;

/// <summary>The pictures of the icon set; see <see cref="Icons"/>.</summary>
public enum Icon
{
    Play,
    Pause,
    Home,
    Restart,
    SoundOn,
    SoundOff,
    Music,
    Close,
    ArrowLeft,
    ArrowRight,
    ArrowUp,
    ArrowDown,
    Medal,
    Star,
    Heart,
    Coin,
    Lock,
    Camera,
    Check,
}
