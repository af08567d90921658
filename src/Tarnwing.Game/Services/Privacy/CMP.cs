/*
 * Drives consent through callbacks: UpdateConsentInfo asks the service for the status, its answer
 * starts LoadConsentForm, and a dismissed form starts the update again. ShowConsentFormIfRequired
 * may be called at any point of this; if it comes too early, it leaves itself in OnCMPUpdate and
 * is called again as the steps finish. All state sits in one State object, which other code reads
 * through the properties.
 */
namespace Corvane.Services;

/// <summary>Finds out whether consent must be asked for, and shows the consent service's form when it must.</summary>
public static class CMP
{
    private static readonly RunLocal<State> state = new(() => new State());

    public static IConsentService Service
    {
        get => Now.Service;
        set => Now.Service = value;
    }

    public static bool ConsentInfoUpdated => Now.IsInfoUpdated;

    /// <summary>
    /// True once the loading step is over, even if it failed or there was no form to load.
    /// </summary>
    public static bool ConsentFormLoaded => Now.IsFormLoaded;

    /// <summary>The service reported an error, so no answer is to be expected.</summary>
    public static bool HasFailed => Now.HasFailed;

    public static bool ConsentRequired => Service.Status == ConsentStatus.Required;

    public static bool AdTrackingPreferencesOptionRequired =>
        Service.Status is ConsentStatus.Obtained or ConsentStatus.Required;

    private static State Now => state.Value;

    public static void UpdateConsentInfo() => Service.Update(isUnderAgeOfConsent: false, OnConsentInfoUpdated);

    public static void LoadConsentForm()
    {
        if (Service.IsFormAvailable)
        {
            Service.LoadForm(OnConsentFormLoaded);
            return;
        }

        Now.IsFormLoaded = true;
        // Consent that is required but has no form can't be given, so this counts as a failure and
        // ends the wait at start-up.
        Now.HasFailed |= ConsentRequired;
        // Invoked after IsFormLoaded is set, or the waiting call would only register itself again.
        Now.OnCMPUpdate?.Invoke();
        Log.Info("Consent form not available !");
    }

    public static void ShowConsentFormIfRequired()
    {
        if (!ConsentInfoUpdated || !ConsentFormLoaded)
        {
            Now.OnCMPUpdate = ShowConsentFormIfRequired;
        }
        else if (ConsentRequired)
        {
            // Cleared before showing, so that the update after dismissal doesn't open the form a
            // second time.
            Now.OnCMPUpdate = null;
            ShowConsentForm();
        }
    }

    public static void ShowConsentForm() => Now.Form?.Show(OnConsentFormDismissed);

    private static void OnConsentInfoUpdated(string? error)
    {
        // Set before the error check: it says that an answer came, not that it was a good one.
        Now.IsInfoUpdated = true;
        if (Failed("Unable to update consent info", error))
            return;

        Now.OnCMPUpdate?.Invoke();
        LoadConsentForm();
    }

    private static void OnConsentFormLoaded(IConsentForm? form, string? error)
    {
        Now.IsFormLoaded = true;
        if (Failed("Unable to load consent form", error))
            return;

        Now.Form = form;
        Now.OnCMPUpdate?.Invoke();
    }

    private static void OnConsentFormDismissed(string? error)
    {
        if (Failed("Unable to gather consent", error))
            return;

        Log.Info("CMP Consent Gathered");
        UpdateConsentInfo();
    }

    /// <summary>
    /// Logs and records an error, and returns true so that the caller stops. HasFailed is not set
    /// back to false by a later success.
    /// </summary>
    private static bool Failed(string what, string? error)
    {
        if (error is null)
            return false;

        Log.Error($"{what}, Error : {error}");
        return Now.HasFailed = true;
    }

    private sealed class State
    {
        public IConsentService Service = new LocalConsent(isRequired: false);
        public IConsentForm? Form;
        public Action? OnCMPUpdate;
        public bool IsInfoUpdated;
        public bool IsFormLoaded;
        public bool HasFailed;
    }
}
