namespace GymHub.Engine.Animation;

public enum ConditionMode
{
    /// <summary>A bool is true or a trigger is set.</summary>
    IsTrue,
    IsFalse,
    Equal,
    NotEqual,
    Greater,
    Less,
}
