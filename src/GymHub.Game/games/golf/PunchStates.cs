/*
 * Numbers the punch cursor's modes; a default value means Rotate.
 */
namespace GymHub.Game.Golf;

public enum PunchStates { Rotate = 0, Power = 1, NotShown = 2 }
