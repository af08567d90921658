namespace Corvane.Data;

/// <summary>The free HC packs that are left, and the local time at which more arrive.</summary>
public sealed class RuntimeFreeHcPackData
{
    public int packsAvailable;
    public DateTime endTime;
}
