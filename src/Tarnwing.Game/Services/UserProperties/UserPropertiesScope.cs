namespace Corvane.Services;

/// <summary>Decides which analytics services take a user property.</summary>
[Flags]
public enum UserPropertiesScope
{
    AlwaysSend = 0,
    Revenue = 1,
    CRM = 2,
    Technical = 4,
    Other = 8,
}
