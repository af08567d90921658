namespace Corvane.Data;

/// <summary>The inline sprite index of each currency.</summary>
public enum CurrencyIcon
{
    SC = 0,
    HC = 1,
    AC = 8,
}
