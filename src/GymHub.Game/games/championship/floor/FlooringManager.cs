using GymHub.Engine;

namespace GymHub.Game.Championship.Floor;

/// <summary>Where the floor's parts find each other: the gymnast, the target and the banner.</summary>
public sealed class FlooringManager : Component
{
    public static FlooringManager? instance;
    public static player_floor? player;
    public static TargetMarker? targetMarker;

    public static FlooringManager? Current => instance is { IsDestroyed: false } m ? m : null;

    public SkillAlert? skillAlert;

    protected override void OnStart()
    {
        instance = this;
        player = Engine.FindWithTag("Player")?.Get<player_floor>();
        if (player == null) Log.Warn("no gymnast tagged 'Player' with a floor controller");
    }
}
