namespace Corvane.Data;

/// <summary>A date and time as the save and the store catalogue write it.</summary>
public sealed class UDateTime
{
    public DateTime dateTime;

    public static implicit operator DateTime(UDateTime stored) => stored.dateTime;

    public static implicit operator UDateTime(DateTime dateTime) => new() { dateTime = dateTime };
}
