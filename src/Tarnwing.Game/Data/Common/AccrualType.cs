namespace Corvane.Data;

/// <summary>Whether currency was earned by playing or bought.</summary>
public enum AccrualType
{
    EARNED = 0,
    BOUGHT = 1,
}
