namespace Tarnwing.Scenes;

// A control is named after its text key or its icon, which is how the pilot finds it in any language.
public static partial class Kit
{
    public static TextButton Button(string key, Tone tone, Action? onClick = null) =>
        Button(tone, onClick).Named(key).Set(button => button.Label.Phrase = Say(key));

    /// <summary>A button whose text its controller writes.</summary>
    public static TextButton Button(Tone tone, Action? onClick = null) => Wired(new TextButton(tone), onClick);

    /// <summary>A white glyph on a coloured button.</summary>
    public static Button IconButton(string icon, Tone tone, Action? onClick = null, float side = 48)
    {
        var glyph = new Image(Sprite.At(icon)).Margined(new Edges(0, side * 0.2f, 0, side * 0.2f + tone.Face.Lip));
        var button = new Button(glyph) { DisabledBackground = Tone.Disabled.Face, DisabledOpacity = 0.45f };
        return Wired(button.On(tone.Face).Sized(side).Named(icon), onClick);
    }

    /// <summary>A round button that floats over the world.</summary>
    public static Button RoundButton(string icon, Action? onClick = null, float side = 44) => Wired(
        new Button(Icon(icon, side * 0.54f)).On(Surfaces.Floating with { Radius = Panel.Round }).Sized(side).Named(icon),
        onClick);

    public static Button CloseButton(Action onClick) =>
        RoundButton("close", onClick).On(Tone.Danger.Capsule.Outlined(Palette.Bar, 2.5f))
            .Set(close => (close.DisabledBackground, close.DisabledOpacity) = (Tone.Disabled.Capsule, 0.45f));

    /// <summary>A tile for the rails either side of the hangar.</summary>
    public static Button RailButton(string icon, Label caption, Action? onClick = null)
    {
        var face = new Column(Icon(icon, 36), caption.Tall(15)).Spaced(1).Padded(3, 0).Justified(Align.Center);
        return Wired(new Button(face).On(Surfaces.Floating).Sized(62).Named(icon), onClick);
    }

    public static Button RailButton(string icon, string key, Action? onClick = null) =>
        RailButton(icon, Text(key, Styles.Small), onClick);

    /// <summary>Opens the first of its pages, and looks selected on any of them.</summary>
    public static Button Tab(Widget face, PlayAudioData sound, params IReadOnlyList<string> pages)
    {
        var tab = new Button(face) { SquashDepth = 0.03f }.On(Surfaces.Tab).Padded(8, 0).Tall(42).Named(pages[0]);
        var state = tab.Attach(new UIPageButtonState(tab, pages)
        {
            normalSprite = Surfaces.Tab,
            selectedSprite = Tone.Selected.Patch(),
        });
        state.SetStateButton(pages.Contains(PageIds.Build));
        return tab.Calling(OpenPage(pages[0])).Calling(Play(sound));
    }

    public static Toggle Switch() => new Toggle(SwitchFace.On, SwitchFace.Off).Sized(60, 32);

    public static Slider Slider() => new Slider(Surfaces.Groove, Tone.Selected.Capsule, Surfaces.Knob).Tall(28);

    public static Action OpenPage(string id) => new UIDoTriggerPageComponent(id).TriggerGlobalPageEvent;

    public static Action OpenPopup(string? id) => new UIDoTriggerPopupPageComponent(id).TriggereUiPopupPageEvent;

    public static Action ClosePopup() => OpenPopup(null);

    public static Action Play(PlayAudioData sound) => new DispatchAudioComponent(sound).TriggerAudio;

    private static T Wired<T>(T button, Action? onClick) where T : Button =>
        onClick is null ? button : button.Calling(onClick);
}
