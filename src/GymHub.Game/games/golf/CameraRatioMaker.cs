using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>
/// Fits the view to the screen: the camera shows the same width of course on every aspect, and the two
/// out-of-bounds walls stand just outside its left and right edges.
/// </summary>
public sealed class CameraRatioMaker
{
    public sealed class Settings
    {
        public float targetWidth = 960;
        public float targetHeight = 640;
        public float targetCameraSize = 6.5f;
    }

    public sealed class SceneObjSettings
    {
        public BoxCollider2D boundRight = null!;
        public BoxCollider2D boundLeft = null!;
    }

    public readonly Settings settings;
    public readonly SceneObjSettings scSettings;
    private readonly Camera camera;

    public CameraRatioMaker(Settings settings, SceneObjSettings scSettings, Camera camera)
    {
        this.settings = settings;
        this.scSettings = scSettings;
        this.camera = camera;
    }

    public void Initialize()
    {
        camera.Size = OrthographicSize(camera.Engine.ScreenWidth, camera.Engine.ScreenHeight, settings);
        scSettings.boundLeft.Transform.SetPosX(Tools.CameraEdgeLeft(camera).X - scSettings.boundLeft.Size.X);
        scSettings.boundRight.Transform.SetPosX(Tools.CameraEdgeRight(camera).X + scSettings.boundRight.Size.X);
    }

    /// <summary>The size that keeps the visible width at 2 × size ÷ (height ÷ width) of the target.</summary>
    public static float OrthographicSize(float screenWidth, float screenHeight, Settings s)
    {
        var r = screenHeight / screenWidth;
        var r0 = s.targetHeight / s.targetWidth;
        return r == r0 ? s.targetCameraSize : s.targetCameraSize * r / r0;
    }
}
