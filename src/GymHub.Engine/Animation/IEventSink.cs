namespace GymHub.Engine.Animation;

/// <summary>Receives the events a play head passes; returning false stops the rest of them.</summary>
internal interface IEventSink
{
    bool Deliver(AnimationEvent e);
}
