namespace Tarnwing.Scenes;

/// <summary>A coloured button with a lip and one label; grey while it is not interactable.</summary>
public sealed class TextButton : Button
{
    public TextButton(Tone tone)
    {
        Label = Add(new Label(Styles.Button));
        Tone = tone;
        Height = 56;
        Padding = new Edges(10, 2, 10, 2 + tone.Face.Lip);
        DisabledBackground = Tone.Disabled.Face;
        DisabledOpacity = 0.5f;
    }

    public Label Label { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Background = value.Face;
            Label.Color = value.Ink;
            Label.Style = Label.Style with { Shadow = value.Ink == Color.White ? Styles.Button.Shadow : Color.Clear };
        }
    }

    /// <summary>The size that suits a row or a card.</summary>
    public TextButton Compact() => this.Tall(48).Set(_ => Label.Style = Label.Style.At(17));
}
