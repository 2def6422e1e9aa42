using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.DressUp;

/// <summary>
/// The scene "Dress Up Scene": a photo studio with the figure on a podium, her six layers of clothes, the wardrobe
/// list beside her, and the photo mode.
/// </summary>
public static class DressUpSceneBuilder
{
    /// <summary>The figure's size on the canvas, in canvas units per figure unit.</summary>
    public const float FigureScale = 0.88f;

    /// <summary>Where she stands (from the canvas centre) while browsing, and in the middle for photos.</summary>
    public static readonly Vector2 BrowsePosition = new(-200, -22);
    public static readonly Vector2 PhotoPosition = new(0, -22);

    public static void Build(Scene scene)
    {
        BuildCamera(scene);
        var manager = scene.Create("DressUpManager").Add<DressUpManager>();
        scene.Create("CameraFunctions").Add<CameraFunctions>();
        BuildCategories(scene, manager);
        BuildAudio(scene, manager);
        DressUpHud.Build(scene, manager);
    }

    private static void BuildCamera(Scene scene) =>
        scene.Create("Main Camera", new Vector3(0, 0, -10)).Add<Camera>(c =>
        {
            c.Background = StudioArt.WallLow;
            c.Object.Tag = Camera.MainTag;
        });

    /// <summary>One object per category carrying its item list.</summary>
    private static void BuildCategories(Scene scene, DressUpManager manager)
    {
        var wardrobe = scene.Create("Wardrobe");
        foreach (var category in DressUpWardrobe.Categories)
        {
            var o = wardrobe.CreateChild(category.Title);
            o.Add<ItemList>(l =>
            {
                l.sprite = [.. category.Pictures];
                l.Cost = [.. category.Cost];
                l.DefaultItem = category.DefaultItem;
            });
            manager.mItems.Add(o);
        }
    }

    private static void BuildAudio(Scene scene, DressUpManager manager)
    {
        var engine = scene.Engine;
        manager.wearSound = DressUpSounds.Get(engine, DressUpSounds.Wear);
        manager.shutterSound = DressUpSounds.Get(engine, DressUpSounds.Shutter);
        scene.Create("Music").Add<AudioSource>(s =>
        {
            s.Clip = DressUpSounds.Get(engine, DressUpSounds.Music);
            s.Loop = true;
            s.Volume = 0.4f;
            s.PlayOnEnable = true;
        });
    }
}
