namespace Tarnwing.Platform;

/// <summary>Asks for consent only where the configuration says so, and keeps the answer in the preferences.</summary>
public sealed class LocalConsent(bool isRequired) : IConsentService, IConsentForm
{
    public const string AnswerKey = "adConsent";

    private Action<string?>? dismiss;

    /// <summary>The form is to appear, or to go.</summary>
    public event Action<bool>? FormToggled;

    public ConsentStatus Status { get; private set; }

    public bool IsFormAvailable => isRequired;

    public void Update(bool isUnderAgeOfConsent, Action<string?> onUpdated)
    {
        Status = !isRequired ? ConsentStatus.NotRequired
            : Preferences.Has(AnswerKey) ? ConsentStatus.Obtained
            : ConsentStatus.Required;
        onUpdated(null);
    }

    public void LoadForm(Action<IConsentForm?, string?> onLoaded) => onLoaded(this, null);

    public void Show(Action<string?> onDismissed)
    {
        dismiss = onDismissed;
        FormToggled?.Invoke(true);
    }

    public void Answer(bool consents)
    {
        Preferences.SetInt(AnswerKey, consents ? 1 : 0);
        Preferences.Save();
        FormToggled?.Invoke(false);
        dismiss?.Invoke(null);
    }
}
