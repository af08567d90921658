namespace Tarnwing.Piloting;

/// <summary>A stretch of play to be timed: a run set up at its start, and what the player does before each frame.</summary>
public sealed record Stretch(string Name, Func<(Sandbox Run, Action Play)> Begin)
{
    /// <summary>The minigames, each with a pilot that flies it well enough to keep a stage going.</summary>
    private static readonly (string Name, GameMode Mode, Func<IAutopilot> Autopilot)[] Minigames =
    [
        ("missile", GameMode.MISSILE_MINIGAME, () => new MissileAutopilot()),
        ("dogfight", GameMode.DOGFIGHT_MINIGAME, () => new DogfightAutopilot()),
        ("rings", GameMode.RINGS_MINIGAME, () => new RingsAutopilot()),
    ];

    public static IEnumerable<GameMode> MinigameModes => Minigames.Select(game => game.Mode);

    /// <summary>The stretches whose frames the player sees most: each has a moving picture.</summary>
    public static IEnumerable<Stretch> Played =>
    [
        new("hangar, orbiting", Orbiting),
        new("store, scrolling", Scrolling),
        .. Minigames.Select(game => new Stretch(game.Name, () => Flying(game.Mode, game.Autopilot))),
    ];

    /// <summary>The build page with nobody touching it, for its game logic alone.</summary>
    public static Stretch Idle => new("build page, idle", () => (Started().DismissGreetings(), () => { }));

    /// <summary>The bare frame that the others are held against: 20,000 turning triangles under a list of rows.</summary>
    public static Stretch Bare => new("bare frame", BareFrame.Build);

    private static Pilot Started() => Pilot.Start(Saves.Finished);

    private static (Sandbox, Action) Orbiting()
    {
        var game = Started().DismissGreetings();
        var world = OpenWorld();
        game.Press(world);
        return (game, Sway(world, new Vector2(90, 20)));
    }

    private static (Sandbox, Action) Scrolling()
    {
        var game = Started().DismissGreetings().Click("tab_store");
        var list = new Vector2(Display.Width / 2, Display.Height * 0.6f);
        game.Press(list);
        return (game, Sway(list, new Vector2(0, 220)));
    }

    private static (Sandbox, Action) Flying(GameMode mode, Func<IAutopilot> choose)
    {
        var game = Started().EnterMinigame(mode);
        var autopilot = choose();
        game.Press(autopilot.Grip);
        return (game, Play);

        void Play()
        {
            if (game.OpenPopup is not { } popup)
                Input.Push(new InputEvent.Move(autopilot.Steer()));
            else
                game.Release().Click(popup == PopupIds.StageVictory ? "fly_on" : "revive_hc").Press(autopilot.Grip);
        }
    }

    /// <summary>Moves the held pointer to and fro about a point, about once in two seconds.</summary>
    private static Action Sway(Vector2 around, Vector2 reach)
    {
        var frame = 0;
        return () => Input.Push(new InputEvent.Move(around + reach * MathF.Sin(frame++ * MathF.Tau / 120)));
    }

    /// <summary>A point of the hangar where the pointer reaches the world rather than a widget.</summary>
    private static Vector2 OpenWorld()
    {
        for (var y = Display.Height * 0.3f; y < Display.Height * 0.7f; y += 10)
        {
            if (Canvas.WidgetAt(new Vector2(Display.Width / 2, y)) is null)
                return new Vector2(Display.Width / 2, y);
        }

        throw new InvalidOperationException("Widgets cover the whole hangar.");
    }
}
