using GymHub.Engine;

namespace GymHub.Game.Care.FootSurgery;

/// <summary>The scene "ShaveSalon": a muddy, stubbly guest, and eight salon tools to use in their order.</summary>
public static class ShaveSalonSceneBuilder
{
    public static void Build(Scene scene)
    {
        CareHud.RoomCamera(scene, Color.Hex("#FFE1EC"));
        CareHud.Audio(scene);
        var control = scene.Create("SurgeryControl").Add<SurgeryControl>();
        ShaveSalonHud.Build(scene, control);
    }
}
