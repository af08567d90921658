namespace Corvane.Screens;

/// <summary>How a source plays a sound that asks for nothing else.</summary>
public sealed record AudioSourceFastSettings(float defaultVolume, float defaultPitch, int defaultPriority);
