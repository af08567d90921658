namespace Corvane.Data;

/// <summary>Decides which analytics services take an event.</summary>
[Flags]
public enum AnalyticsScope
{
    ALWAYS_SEND = 0,
    REVENUE_ADS = 2,
    TECHNICAL = 4,
    GAME = 8,
    CRM = 16,
    OTHER = 32,
}
