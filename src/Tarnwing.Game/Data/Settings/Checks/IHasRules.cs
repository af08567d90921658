namespace Corvane.Data;

/// <summary>A record with rules that the attributes on its single fields cannot express.</summary>
public interface IHasRules
{
    /// <summary>Says what the game could not run on. Asked only once every field is sound by itself.</summary>
    IEnumerable<string> BrokenRules();
}
