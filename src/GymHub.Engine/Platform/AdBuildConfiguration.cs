namespace GymHub.Engine.Platform;

/// <summary>Options applied before the advertising SDK starts; the stand-in only records them.</summary>
public sealed record AdBuildConfiguration(bool UserPrivacyDialog);
