namespace Tarnwing.Scenes;

/// <summary>The pieces that every screen is made of. A string that is shown is a key of the base table.</summary>
public static partial class Kit
{
    public static Phrase Say(string key, params object[] arguments) =>
        new(Constants.BASE_LOCALIZATION_TABLE, key, arguments);

    public static Label Text(string key, TextStyle? style = null) => new(style ?? Styles.Body) { Phrase = Say(key) };

    public static Label Heading(string key) => Text(key, Styles.Heading);

    public static Label Paragraph(string key) => Text(key, Styles.Paragraph);

    public static Label Caption(string key) => Text(key, Styles.Caption);

    public static Image Icon(string address, float side) => new Image(Sprite.At(address)).Sized(side);

    /// <summary>An icon in a pool of light.</summary>
    public static Image Showpiece(string address, float side, Color light) =>
        Icon(address, side).On(new Glow(light.Faded(0.45f)));

    /// <summary>Children that share the width equally.</summary>
    public static Row Row(params Widget[] children) =>
        new Row(children.Select(child => child.Growing())).Spaced(12).AligningChildren(Align.Stretch);

    public static Widget Spacer() => new Widget().Growing();

    public static Column Card(params IEnumerable<SceneObject> content) => new Column(content).On(Surfaces.Card).Padded(12);

    /// <summary>A dark inset in a card or a popup.</summary>
    public static Column Well(params IEnumerable<SceneObject> content) =>
        new Column(content).On(Surfaces.Well).Padded(10).Spaced(4).Justified(Align.Center);

    /// <summary>A figure under its name.</summary>
    public static Column Stat(string key, Label value) => Well(Caption(key), value);

    /// <summary>A word or two on a coloured capsule.</summary>
    public static Label Tag(Tone tone) => new Label(Styles.Heading.At(14).In(tone.Ink)).On(tone.Capsule).Padded(12, 5);

    /// <summary>The red count on the corner of a button.</summary>
    public static Label Badge() =>
        new Label(Styles.Heading.At(13)).On(Surfaces.Badge).Sized(24).Pinned(Anchor.TopRight, 6, -6).Named("badge");

    /// <summary>Set its <see cref="Image.FillAmount"/>; a label added to it is centred on it.</summary>
    public static Image Bar(Tone tone, float height = 18) => new Image(tone.Capsule).On(Surfaces.Groove).Tall(height);

    public static ScrollView Scroll(Widget content) =>
        new(content) { Thumb = new Panel(Palette.Secondary.Faded(0.35f), Panel.Round) };
}
