namespace Corvane.Data;

/// <summary>The least value that a number of the save can run on, where that is not zero; one saved below it loads
/// as it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AtLeastAttribute(double least) : Attribute
{
    public double Least => least;
}
