namespace Tarnwing.Engine;

/// <summary>What surrounds a camera's subjects: the backdrop, the light and the air.</summary>
public sealed record Setting
{
    public Backdrop Backdrop { get; init; }

    /// <summary>The colour of a plain backdrop, of the horizon, and of the haze that far things fade into.</summary>
    public Color Horizon { get; init; } = Color.Black;

    /// <summary>The colour overhead.</summary>
    public Color Sky { get; init; } = Color.White;

    /// <summary>The colour of the floor or the sea, and of the light that comes back from it.</summary>
    public Color Ground { get; init; } = Color.Black;

    /// <summary>Towards the key light. The fill comes from its other side, and the rim from behind the subject.</summary>
    public Vector3 KeyDirection { get; init; } = Vector3.UnitY;

    /// <summary>The key direction is measured from the camera, so a subject is well lit from every side.</summary>
    public bool LightsFollowCamera { get; init; }

    public Color Key { get; init; } = Color.White;

    public Color Fill { get; init; } = Color.Black;

    public Color Rim { get; init; } = Color.Black;

    /// <summary>The distance at which haze has taken about two thirds of a thing's colour.</summary>
    public float HazeDistance { get; init; } = float.PositiveInfinity;
}

/// <summary>What is drawn behind everything. A floor or a sea lies at y = 0, and hides what is below it.</summary>
public enum Backdrop
{
    Plain,

    /// <summary>A hall with a turntable at the origin, on which the meshes cast their shadow.</summary>
    Hangar,

    /// <summary>Sky, clouds and moving water.</summary>
    OpenSea,
}
