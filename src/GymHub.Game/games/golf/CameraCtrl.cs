using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Tweens;

namespace GymHub.Game.Golf;

/// <summary>
/// The camera that follows the course: it stands a fixed distance right of the current tee, glides to the next tee
/// after a hole and raises <see cref="GameEvent.OnNewSpot"/> once as it arrives.
/// </summary>
public sealed class CameraCtrl
{
    public sealed class Settings
    {
        /// <summary>The camera's x offset from the tee.</summary>
        public float offSetX = 6;
    }

    public sealed class SceneObjSettings
    {
        public Transform boundRight = null!;
    }

    /// <summary>How long the glide to the next tee takes.</summary>
    public const float GlideSeconds = 1.4f;

    /// <summary>The glide counts as arrived this close to its goal.</summary>
    public const float ArriveDistance = 0.3f;

    public readonly Settings settings;
    public readonly SceneObjSettings sceneSettings;
    public readonly LevelsManager levels;
    public readonly Transform cam;
    public Vector3 desirePos;
    public bool canCheck;

    public CameraCtrl(Settings settings, SceneObjSettings sceneSettings, LevelsManager levels, Transform cam)
    {
        this.settings = settings;
        this.sceneSettings = sceneSettings;
        this.levels = levels;
        this.cam = cam;
    }

    public void Initialize()
    {
        var camera = cam.Object.Get<Engine.Rendering.Camera>();
        if (camera != null) sceneSettings.boundRight.SetPosX(Tools.CameraEdgeRight(camera).X + 1);
        if (levels.CurrentLevel == null)
        {
            cam.Object.Engine.Log.Error("CurrentLevel is NULL");
            return;
        }
        SetToCurrentLevel();
    }

    public void Tick()
    {
        if (!canCheck || MathF.Abs(cam.Position.X - desirePos.X) >= ArriveDistance) return;
        canCheck = false;
        GameEvent.NewSpot();
    }

    /// <summary>Glides to the current tee.</summary>
    public void MoveToCurrentLevel()
    {
        desirePos = new Vector3(levels.CurrentCheckPoint.X + settings.offSetX, cam.Position.Y, cam.Position.Z);
        Motion.Move(cam, desirePos, GlideSeconds);
        canCheck = true;
    }

    /// <summary>Jumps to the current tee at once.</summary>
    public void SetToCurrentLevel() => cam.SetPosX(levels.CurrentCheckPoint.X + settings.offSetX);
}
