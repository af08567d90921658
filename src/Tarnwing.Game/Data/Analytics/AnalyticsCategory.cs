namespace Corvane.Data;

/// <summary>How an analytics service files an event.</summary>
public enum AnalyticsCategory
{
    NONE = 0,
    TUTORIAL_PROGRESSION = 1,
    PROGRESSION_START = 2,
    PROGRESSION_END = 3,
    LEVELLING = 4,
    VIRTUAL_CURRENCY_PAYMENT = 5,
    CURRENCY_ACCRUAL = 6,
    CURRENT_BALANCE = 7,
    OTHER = 8,
}
