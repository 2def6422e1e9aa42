namespace GymHub.Engine.Platform;

public enum AdKind { Interstitial, Rewarded }

/// <summary>Where one advertisement slot stands: nothing asked, a load under way, ready, or on screen.</summary>
public enum AdSlotState { Idle, Loading, Loaded, Showing }
