namespace Tarnwing.Scenes;

/// <summary>The pieces that the campaign and the stage popups have in common.</summary>
public static class StageViews
{
    public static TextButton QuitButton() => Kit.Button("to_hangar", Tone.Plain, MinigameExit.QuitMinigame);

    /// <summary>A stage's number, goal and reward, side by side.</summary>
    public static Row Stage(string numberKey, out StageSummary summary)
    {
        var figure = Styles.Heading.At(22);
        summary = new StageSummary(
            Level: new Label(figure).Named("level"),
            ObjectiveName: new Label(Styles.Caption),
            Objective: new Label(figure).Named("objective"),
            Reward: new Label(figure.In(Palette.Medal)).Named("reward"));

        return new Row(
                Kit.Stat(numberKey, summary.Level).Wide(116),
                Kit.Well(summary.ObjectiveName, summary.Objective).Wide(100),
                Kit.Stat("stage_reward", summary.Reward).Growing())
            .AligningChildren(Align.Stretch).Tall(70);
    }

    /// <summary>The current vehicle over a button that changes it, beside its gauges.</summary>
    public static Row Vehicle(GameSettings settings, TextButton change, out VehicleSummary summary)
    {
        var picture = new Image().On(new Glow(Palette.Gem.Faded(0.25f), reach: 0.5f)).Tall(84);
        var gauges = Gauge.ForEveryAttribute(settings);
        summary = new VehicleSummary(picture, [.. gauges.Select(gauge => gauge.Meter)]);

        return new Row(
                new Column(picture, change.Compact().Tall(42)).Spaced(2).Wide(136),
                Kit.Row(gauges).Spaced(2).Growing())
            .On(Surfaces.Well).Padded(10).With(summary);
    }

    /// <summary>A figure that has the medal beside it.</summary>
    public static Row Medals(Label amount) =>
        new Row(Kit.Icon("medal", amount.Style.Size * 1.2f), amount).Justified(Align.Center);
}
