namespace Tarnwing.Engine;

/// <summary>Shows a mesh, with its own values for the properties of its shading.</summary>
public sealed class MeshRenderer(Mesh mesh, Shading shading = Shading.Lit) : Renderer
{
    private readonly Dictionary<string, Vector4> properties = new() { [ShaderProperty.Opacity] = Vector4.UnitX };

    public Mesh Mesh => mesh;

    public Shading Shading => shading;

    /// <summary>The build order up to which it is solid. The head start eases in, as it does in the shaders.</summary>
    public float Weld
    {
        get
        {
            var built = GetFloat(ShaderProperty.Reveal);
            return float.Lerp(GetFloat(ShaderProperty.HeadStart) / 1000 * MathF.Min(built * 100, 1), 1, built);
        }
    }

    /// <summary>A property's value; a number is its x. The opacity starts at 1, every other at 0.</summary>
    public Vector4 this[string property]
    {
        get => properties.GetValueOrDefault(property);
        private set
        {
            var stored = this[property];
            Repaint(ref stored, value);
            properties[property] = stored;
        }
    }

    public float GetFloat(string property) => this[property].X;

    public void SetFloat(string property, float value) => this[property] = new Vector4(value, 0, 0, 0);

    public void SetColor(string property, Color color) => this[property] = new Vector4(color.R, color.G, color.B, color.A);

    /// <summary>Moves a number from where it stands.</summary>
    public Tween TweenFloat(string property, float to, float seconds) =>
        Tween.To(Owner, () => GetFloat(property), value => SetFloat(property, value), to, seconds);
}
