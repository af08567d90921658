namespace Corvane.Data;

/// <summary>The ids that the save keeps for the identity controller.</summary>
public enum IDTypes
{
    InstallID = 0,
    UserID = 1,
    SegmentID = 2,
    InstallDate = 3,
}
