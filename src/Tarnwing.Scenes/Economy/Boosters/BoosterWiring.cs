namespace Tarnwing.Scenes;

/// <summary>Sets up the three boosters of the left rail, and gives the pieces that their popups share.</summary>
public static class BoosterWiring
{
    public static void AddTo(GameScreen screen)
    {
        screen.Popups.Holding(
            [MultiplierPopup.Build(screen), .. TimewarpPopups.Build(screen), SpinPopup.Build(screen)]);
        screen.LeftRail.Holding(
            RailButton("multiplier", PopupIds.Multiplier, Sounds.PopupOpen).Badged(NotificationSystem.Multiplier),
            RailButton("timewarp", PopupIds.Timewarp, Sounds.PopupOpen).Badged(NotificationSystem.Timewarp),
            RailButton("wheel", PopupIds.Spin, Sounds.SpinOpen).Badged(NotificationSystem.Spin));
    }

    public static Button RailButton(string icon, string popup, PlayAudioData sound) =>
        Kit.RailButton(icon, $"rail_{icon}", Kit.OpenPopup(popup)).Calling(Kit.Play(sound));

    /// <summary>For a button that pays, charges or replaces one that does: a double click acts once.</summary>
    public static Action Once(this PlayScreen screen, Action click) =>
        new ButtonWithCooldown(screen.Data.CurrentGameplaySettings, click).Click;
}
