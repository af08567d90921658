namespace Tarnwing.Platform;

/// <summary>Whether the player has to be asked for consent, and has been.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

/// <summary>Knows where consent to personalised ads must be asked for. Callbacks get the error, or null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    void Update(bool isUnderAgeOfConsent, Action<string?> onUpdated);

    void LoadForm(Action<IConsentForm?, string?> onLoaded);
}

/// <summary>The service's own question to the player.</summary>
public interface IConsentForm
{
    void Show(Action<string?> onDismissed);
}
