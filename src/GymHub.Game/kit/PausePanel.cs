using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using static GymHub.Game.Art.UiPlace;

namespace GymHub.Game.Kit;

/// <summary>
/// The one pause panel of every game, so that a tap lands on the same button wherever the player paused: a dim veil
/// and a card with "PAUSED", RESUME, RESTART, then the speaker and home side by side. The game says what each
/// button does; the panel knows nothing of scenes or time.
/// </summary>
public static class PausePanel
{
    public static readonly Vector2 CardSize = new(520, 500);
    private const float WideButton = 300;

    /// <summary>
    /// Builds the panel as a child of <paramref name="parent"/> and returns its veil, shown: the game hides and shows it.
    /// The speaker button flips the whole game's volume and shows the state the sound is in, unless the game wires
    /// it to a sound switch of its own (<paramref name="speaker"/>).
    /// </summary>
    public static SceneObject Build(SceneObject parent, string name, Action resume, Action restart, Action home, AudioClip? press,
        Action<Button>? speaker = null)
    {
        var veil = Veil(parent, name);
        var card = Card(veil, "Card", Centre, CardSize).Object;
        Text(card, "Title", Top, new Vector2(480, 70), new Vector2(0, -24), "PAUSED", Fonts.Title, Palette.Text);
        Button(card, "Resume", Centre, new Vector2(0, 70), "RESUME", Palette.Primary, resume, press, WideButton);
        Button(card, "Restart", Centre, new Vector2(0, -40), "RESTART", Palette.Secondary, restart, press, WideButton);
        var sound = IconButton(card, "Sound", Bottom, new Vector2(-70, 30), Icon.SoundOn, Palette.Secondary, null, press);
        if (speaker != null) speaker(sound);
        else
        {
            var toggle = sound.Object.Add<SoundToggle>(t =>
            {
                t.icon = UiKit.IconOf(sound);
                t.onSprite = Icons.Get(Icon.SoundOn);
                t.offSprite = Icons.Get(Icon.SoundOff);
            });
            sound.OnClick.Add(toggle.Toggle);
        }
        IconButton(card, "Home", Bottom, new Vector2(70, 30), Icon.Home, Palette.Primary, home, press);
        return veil;
    }
}
