namespace Tarnwing.Engine;

/// <summary>How a mesh is drawn.</summary>
public enum Shading
{
    /// <summary>Solid, in its own colours.</summary>
    Lit,

    /// <summary>Solid as far as it is built, behind a glowing edge, and a blueprint beyond.</summary>
    Reveal,

    /// <summary>A faint, clear shell.</summary>
    Veil,
}

/// <summary>The names that the shaders give their properties.</summary>
public static class ShaderProperty
{
    /// <summary>Every shading fades by it.</summary>
    public const string Opacity = "_alpha_cuttout";

    /// <summary>How much is built, from 0 to 1.</summary>
    public const string Reveal = "_cutoff";

    /// <summary>The thousandths that show from the first level on, so that it can be seen.</summary>
    public const string HeadStart = "_fill_balance_amout";

    /// <summary>A colour added to a lit mesh, to make it shine.</summary>
    public const string Glow = "_glow";
}
