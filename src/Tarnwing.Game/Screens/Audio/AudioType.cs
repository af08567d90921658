namespace Corvane.Screens;

/// <summary>The channel a sound plays on.</summary>
public enum AudioType
{
    NONE = -1,
    SFX = 0,
    BGM = 1,
    AMBIENCE = 2,
    ALL = 3,
}
