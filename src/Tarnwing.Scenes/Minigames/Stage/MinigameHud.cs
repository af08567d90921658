namespace Tarnwing.Scenes;

/// <summary>The pieces of a minigame's HUD.</summary>
public static class MinigameHud
{
    public static readonly TextStyle Figure = Styles.Heading.At(19);

    private static readonly Sprite PillFace = new Panel(Palette.Bar.Faded(0.72f), Panel.Round);

    /// <summary>A dark capsule that keeps figures legible over the world.</summary>
    public static Row Pill(params IEnumerable<SceneObject> content) =>
        new Row(content).On(PillFace).Padded(14, 0).Tall(38).Justified(Align.Center);

    /// <summary>The way out, the wallet and the pause button.</summary>
    public static Row TopRow(RuntimeData data)
    {
        var (medals, gems) = (new Label(Figure).Named("medals"), new Label(Figure).Named("gems"));
        var quit = Kit.RoundButton("home", MinigameExit.QuitMinigame);
        var pause = Kit.RoundButton("pause", PausePopups.Open);
        pause.Attach(new PauseButtonDelay(pause));

        return new Row(quit, Kit.Spacer(), Pill(medals), Pill(gems), Kit.Spacer(), pause)
            .With(new WalletMarkers(data.PlayerStats, medals, gems));
    }

    /// <summary>The wave, the player's health and the enemies that are left. Gives the health bar.</summary>
    /// <param name="goalKey">A text that uses the variable <see cref="MarkersMinigame.GoalVariable"/>.</param>
    public static Image AddWaveStatus(
        this MinigameScreen screen, StageControllerBase stage, string goalIcon, string goalKey)
    {
        var (wave, goal) = (new Label(Figure).Named("wave"), new Label(Figure).Named("goal"));
        var health = Kit.Bar(Tone.Buy, 14).Named("health");

        var phrase = Kit.Say(goalKey);
        var markers = stage is DogfightStageController dogfight
            ? new MarkersDogfightMinigame(dogfight, wave, goal, phrase)
            : new MarkersMinigame(stage, wave, goal, phrase);
        screen.Status
            .With(markers)
            .Holding(
                Pill(Kit.Caption("wave"), wave),
                Pill(Kit.Icon("heart", 24), health.Growing()).Growing(),
                Pill(Kit.Icon(goalIcon, 26), goal));
        screen.Hud.Add(WaveComplete());
        return health;
    }

    /// <summary>A banner across the screen that springs open and fades, as its animator's state plays.</summary>
    public static Label Ribbon(string key, string state, float seconds, out Animator animator)
    {
        var ribbon = Kit.Text(key, Styles.Title.At(32).In(Palette.Coin))
            .On(new Panel(Palette.Bar.Faded(0.72f))).Padded(16, 0).Tall(68).Pinned(Anchor.Band, y: -200)
            .Named(state).Inactive();
        animator = ribbon.Attach(new Animator().State(state, seconds, progress =>
        {
            ribbon.Scale = new Vector2(1, Ease.OutBack.Apply(Math.Min(progress * 7, 1)));
            ribbon.Alpha = Math.Min((1 - progress) * 6, 1);
        }));
        return ribbon;
    }

    private static Widget WaveComplete()
    {
        var ribbon = Ribbon(
            "wave_complete", WaveCompleteEffect.ANIMATION_NAME, WaveCompleteEffect.ANIMATION_TIME, out var animator);
        return new Widget(ribbon).With(new WaveCompleteEffect(animator));
    }
}
