namespace Bunting.Engine.Sound;

/// <summary>What a source asks of its voice, handed over whole once a frame.</summary>
readonly record struct VoiceControls(float Volume, float Pitch, bool Loop, bool Paused, bool IgnoreListenerPause);
