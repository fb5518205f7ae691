namespace Gigglewick.Engine;

enum VoiceOrder : byte
{
    Start,
    Stop,
    Pause,
    Resume,
    Change,
    HoldScene,
    ReleaseScene,
}

/// <summary>What the engine's thread tells the mixer about one voice, or about all the scene's.</summary>
readonly record struct VoiceCommand(
    VoiceOrder Order, int Voice, AudioClip? Clip = null, float Offset = 0, float Volume = 1, float Pitch = 1, bool Loop = false,
    bool Scene = true);
