namespace Corvane.Screens;

/// <summary>A clip id and the address of its file, which is loaded when it first plays.</summary>
public sealed record AudioClipPair(AudioList audio, string clip);
