namespace GymHub.Game.Art;

/// <summary>The figure's named poses; <see cref="Gymnast.SetPose(GymnastPose)"/> puts the joints there.</summary>
public enum GymnastPose
{
    Stand,
    Crouch,
    Tuck,
    Pike,
    Layout,
    Handstand,
    Hang,
    Swing,
    SplitLeap,
    Fall,
}
