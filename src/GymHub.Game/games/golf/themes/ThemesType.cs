namespace GymHub.Game.Golf;

/// <summary>The golf themes by name.</summary>
public enum ThemesType { Normal = 0, Desert = 1, Winter = 2, Space = 3, Maya = 4, Harbor = 5 }
