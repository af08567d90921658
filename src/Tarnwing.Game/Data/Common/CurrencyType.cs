namespace Corvane.Data;

/// <summary>What something is paid with or paid in.</summary>
public enum CurrencyType
{
    NONE = 0,
    SC = 1,
    HC = 2,
    FREE = 3,
    AC = 4,
}
