namespace GymHub.Game.Art;

/// <summary>Pitches in hertz for the synthesised tunes; a rest is 0.</summary>
public static class Note
{
    public const float C3 = 130.81f, F3 = 174.61f, G3 = 196f, A3 = 220f;
    public const float C4 = 261.63f, D4 = 293.66f, E4 = 329.63f, F4 = 349.23f, G4 = 392f, A4 = 440f, B4 = 493.88f;
    public const float C5 = 523.25f, D5 = 587.33f, E5 = 659.25f, F5 = 698.46f, G5 = 783.99f, A5 = 880f;
    public const float C6 = 1046.5f;
}
