namespace Gigglewick.Game.Core;

/// <summary>Where a video card may be offered. This build counts as Android.</summary>
public enum PlatformFilter { ALL_PLATFORM = 0, ANDROID_ONLY = 1, IOS_ONLY = 2, NONE = 3 }
