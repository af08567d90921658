namespace Tarnwing.Scenes;

/// <summary>What lies over what in the 2D minigames, from the ground up.</summary>
public static class SkyOrder
{
    public const int Ground = 0;
    public const int Islands = 10;
    public const int Shadows = 20;
    public const int Clouds = 30;
    public const int Trails = 40;
    public const int Shots = 50;
    public const int Aircraft = 60;
    public const int Blasts = 70;
    public const int Warnings = 80;
}
