namespace Corvane.Minigames;

/// <summary>The part of the world that the dogfight's camera shows, centred on the origin.</summary>
public sealed class DogfightArenaBounds : Component
{
    private readonly Camera camera;

    public DogfightArenaBounds(Camera camera)
    {
        this.camera = camera;
        UpdateScreenSize();
    }

    public float screenHalfWidth { get; private set; }

    public float screenHalfHeight { get; private set; }

    public float ArenaCenterX => 0;

    public float ArenaCenterY => 0;

    public float LeftBoundPos => -screenHalfWidth;

    public float RightBoundPos => screenHalfWidth;

    public float TopBoundPos => screenHalfHeight;

    public float BottomBoundPos => -screenHalfHeight;

    public void UpdateScreenSize()
    {
        screenHalfHeight = camera.OrthographicSize;
        screenHalfWidth = screenHalfHeight * Display.Width / Display.Height;
    }
}

/// <summary>Keeps the player's plane in the lower half of the arena.</summary>
public sealed class DogfightPlayerPositionClamp(DogfightArenaBounds dogfightArenaBounds) : Component
{
    protected override void LateUpdate()
    {
        var here = Transform.Position;
        var held = new Vector3(
            Math.Clamp(here.X, dogfightArenaBounds.LeftBoundPos, dogfightArenaBounds.RightBoundPos),
            Math.Clamp(here.Y, dogfightArenaBounds.BottomBoundPos, dogfightArenaBounds.ArenaCenterY),
            here.Z);
        if (held != here)
            Transform.Position = held;
    }
}

/// <summary>Keeps an enemy within the arena's width. It may still leave at the bottom.</summary>
public sealed class DogfightEnemyShipPositionClamp(DogfightArenaBounds dogfightArenaBounds) : Component
{
    protected override void LateUpdate()
    {
        var here = Transform.Position;
        var x = Math.Clamp(here.X, dogfightArenaBounds.LeftBoundPos, dogfightArenaBounds.RightBoundPos);
        if (x != here.X)
            Transform.Position = here with { X = x };
    }
}
