using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Championship.Shell;

/// <summary>The scene pieces both judged events build the same way: the controller with its popups, and the sound.</summary>
public static class RoutineScene
{
    /// <summary>The routine's controller, first in the scene so that it starts before the rest.</summary>
    public static GameManager Manager(Scene scene, Vector3 popupOffset)
    {
        var manager = scene.Create("GameManager").Add<GameManager>();
        manager.scorePopupOffset = popupOffset;
        manager.ScorePopup010 = Popup("+10", Palette.Gold);
        manager.ScorePopup005 = Popup("+5", Palette.Gold);
        manager.ScorePopupUp = Popup("+1", Palette.Success);
        manager.ScorePopupDown = Popup("-1", Palette.Danger);
        return manager;
    }

    /// <summary>The music player and the three effects; the clock's countdown beep lives on the clock.</summary>
    public static void Audio(Scene scene)
    {
        var engine = scene.Engine;
        AudioClip Sound(string name) => ChampionshipSounds.Get(engine, name);
        var o = scene.Create("SoundManager");
        var player = o.Add<AudioSource>(s =>
        {
            s.Loop = true;
            s.Volume = 0.6f;
        });
        o.Add<SoundManager>(m =>
        {
            m.player = player;
            m.sfxSuccess = Sound(ChampionshipSounds.Land);
            m.sfxFail = Sound(ChampionshipSounds.Fall);
            m.sfxTrick = Sound(ChampionshipSounds.Trick);
            m.Gameplay = Sound(ChampionshipSounds.Gameplay);
            m.Gameover = Sound(ChampionshipSounds.Gameover);
        });
    }

    /// <summary>
    /// The figure of a gymnast on a body: a pivot at her feet (for the sway), a facing that mirrors her, and the
    /// animated figure with the notice of its trick states.
    /// </summary>
    public static void Figure(SceneObject body, float feetY, float height, Outfit outfit, AnimatorController controller, int tricks)
    {
        var pivot = body.CreateChild(player_gymnast.PivotName, new Vector3(0, feetY, 0));
        var facing = pivot.CreateChild("Facing");
        var scale = height / Gymnast.Height;
        facing.Transform.LocalScale = new Vector3(scale, scale, 1);
        var figure = Gymnast.Build(facing.Transform, outfit, sortingOrder: 20);
        figure.Transform.LocalPosition = new Vector3(0, Gymnast.HipHeight, 0);
        figure.Object.Add<Animator>(a => a.Controller = controller);
        figure.Object.Add<anmEvent>(e => e.states = RoutineMotion.TrickStates(tricks));
    }

    /// <summary>A fixed picture in the world.</summary>
    public static void Picture(SceneObject parent, string name, Vector3 at, Sprite sprite, int order) =>
        parent.CreateChild(name, at).Add<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });

    /// <summary>A mark that rises over her, fades and removes itself.</summary>
    private static Template Popup(string text, Color color) => new("ScorePopup" + text, o =>
    {
        RisingMark.Fill(o, text, color, 0.6f);
        o.Add<RisingMark>();
    });
}
