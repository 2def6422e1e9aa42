/*
 * Selects the tint component a ColorTrack overwrites, leaving the others.
 */
namespace GymHub.Engine.Animation;

public enum ColorChannel { R, G, B, A }
