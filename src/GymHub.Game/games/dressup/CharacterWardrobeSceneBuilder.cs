using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.DressUp;

/// <summary>
/// The scene "Character Wardrobe": the studio again, the character with ten kinds of article, and the panel that
/// lists one kind at a time. Reached from the dress-up scene's closet button.
/// </summary>
public static class CharacterWardrobeSceneBuilder
{
    public static readonly Vector2 FigurePosition = new(-180, -22);

    public static void Build(Scene scene)
    {
        scene.Create("Main Camera", new Vector3(0, 0, -10)).Add<Camera>(c =>
        {
            c.Background = StudioArt.WallLow;
            c.Object.Tag = Camera.MainTag;
        });
        scene.Create("Catalogue").Add<DressUpRepository>(r => r.articleRepository = ArticleCatalogue.Build());
        var controller = scene.Create("Character Controller").Add<DressUpCharacterController>();
        scene.Create("Music").Add<AudioSource>(s =>
        {
            s.Clip = DressUpSounds.Get(scene.Engine, DressUpSounds.Music);
            s.Loop = true;
            s.Volume = 0.4f;
            s.PlayOnEnable = true;
        });
        CharacterWardrobeHud.Build(scene, controller);
    }
}
