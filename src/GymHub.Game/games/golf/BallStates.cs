/*
 * Names the states that Ball.ChangeState hands to BallStateFactory, which throws on other values.
 */
namespace GymHub.Game.Golf;

public enum BallStates { Start = 0, Punched = 1, Dead = 2, None = 3 }
