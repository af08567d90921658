namespace Tarnwing.Scenes;

/// <summary>The backgrounds that screens share.</summary>
public static class Surfaces
{
    public static readonly Panel Bar = new(Palette.Bar);
    public static readonly Panel Page = new(Palette.Page);
    public static readonly Panel Shade = new(Palette.Shade);
    public static readonly Panel Card = new Panel(Palette.CardTop, Palette.CardBottom, 14).Outlined(Palette.Border);
    public static readonly Panel Popup = (Card with { Radius = 20 }).Outlined(Palette.Border, 1.5f);
    public static readonly Panel Well = new(Palette.Well, 12);
    public static readonly Panel Groove = new(Color.Hex(0x0a1120), Panel.Round);
    public static readonly Panel Pill = new(Palette.Pill, Panel.Round);
    public static readonly Panel Tab = new(Palette.Pill, 12);
    public static readonly Panel Badge = new Panel(Palette.Danger, Panel.Round).Outlined(Palette.Bar, 2);
    public static readonly Panel Knob = new(Color.White, Color.Hex(0xd5e0f0), Panel.Round);

    /// <summary>Behind a line that floats over the hangar's model, so that it reads over a part of any colour.</summary>
    public static readonly Panel Backing = new(Palette.Pill.Faded(0.85f), Panel.Round);

    /// <summary>Behind a button that floats over the hangar or a minigame.</summary>
    public static readonly Panel Floating =
        new Panel(Palette.CardTop.Faded(0.88f), Palette.CardBottom.Faded(0.88f), 14).Outlined(Palette.Border);
}
