using GymHub.Engine;

namespace GymHub.Game.Care.ShaveSalon;

/// <summary>The scene "FootSurgery": a splinter in a muddy foot, and eight tools to make it all better.</summary>
public static class FootSurgerySceneBuilder
{
    public static void Build(Scene scene)
    {
        CareHud.RoomCamera(scene, Color.Hex("#CDEFE6"));
        CareHud.Audio(scene);
        var control = scene.Create("SurgeryControl").Add<SurgeryControl>();
        var parts = FootSurgeryHud.Build(scene, control);
        FootSteps.Author(scene, control, parts);
    }
}
