/*
 * The player's configs hold the settings, and UpdateScreen redraws the buttons and the slider from
 * them. Each on/off setting goes through Invert, which flips the stored value and then redraws.
 * Sensitivity is stored between 1 and 50 but shown as a slider position from 0 to 1, so
 * SetTouchSensitivity and UpdateScreen convert in opposite directions and must change together.
 * Start puts an unusable sensitivity right before it first draws the screen.
 */
namespace Corvane.Screens;

/// <summary>The player's own settings: sound, notifications, language, the camera's sensitivity and privacy.</summary>
public sealed class PopupSettings : GameComponent
{
    private const float MIN_SENSITIVITY = 1;
    private const float MAX_SENSITIVITY = 50;
    private const float ADD_VALUE = 0.1f;
    private const float DEFAULT_VALUE = 25;
    private const float COOLDOWN_LOCALIZATION = 0.3f;
    private const string KEY_SAVED_SENSITIVITY = "SAVED_SENSITIVITY";

    public required RuntimePlayerConfigsScriptable playerConfigs;
    public required Sprite spriteAccept;
    public required Sprite spriteNotAccept;
    public required Button buttonAcceptedPrivacy;
    public required Button buttonSound;
    public required Button buttonMusic;
    public required Button buttonAmbience;
    public required Button buttonPushNotification;
    public required Button contentAdTrackingPreferencesButton;
    public required Button localizationButton;
    public required Slider cameraSensitivity;
    public required PlayAudioData audioOpenWindow;
    public required PlayAudioData audioButtonClick;
    public required PlayAudioData audioButtonClose;

    private PlayerConfigs Configs => playerConfigs.Data;

    public void ChangeSound() => Invert(ref Configs.enabledSound);

    public void ChangeMusic() => Invert(ref Configs.enabledMusic);

    public void ChangeAmbience() => Invert(ref Configs.enabledAmbience);

    public void ChangePushNotifications() => Invert(ref Configs.acceptPushNotifications);

    /// <summary>
    /// Maps the slider's position onto the stored range: 0 gives 1, 0.5 gives 25.5 and 1 gives 50.
    /// </summary>
    public void SetTouchSensitivity(float sliderValue) =>
        Configs.touchSensitivity = float.Lerp(MIN_SENSITIVITY, MAX_SENSITIVITY, sliderValue);

    /// <summary>
    /// Steps the slider's position, not the sensitivity itself: 0.1 of the slider is worth 4.9
    /// units of the stored range.
    /// </summary>
    public void SetTouchSensitivityByButton(bool add) => cameraSensitivity.Value += add ? ADD_VALUE : -ADD_VALUE;

    public void ChangeLanguage()
    {
        if (!localizationButton.Interactable)
            return;

        // The button is also the lock: while it is off, for 0.3 seconds, the check above turns
        // away further calls, including those that do not come from the button.
        localizationButton.Interactable = false;
        After(COOLDOWN_LOCALIZATION, () => localizationButton.Interactable = true);

        var locales = Localization.Available.ToList();
        // With three locales, index 2 wraps to 0. A saved code that is not in the list is found at
        // -1, so the first locale comes next. The list must not be empty, or the remainder throws.
        var next = locales[(locales.FindLastIndex(locale => locale.Code == Configs.languageCode) + 1) % locales.Count];
        Configs.languageCode = next.Code;
        Localization.Selected = next;
    }

    public void OpenPrivacy() => Dispatch(new TriggerChangePage(PageIds.Policy));

    public void ShowCMPPopUp() => CMP.ShowConsentForm();

    public void ClosePopup() => Dispatch(new TriggerChangePage(PageIds.Build));

    public void PlayAudioOpenWindow() => Dispatch(new TriggerAudio(audioOpenWindow));

    public void PlayAudioButton() => Dispatch(new TriggerAudio(audioButtonClick));

    public void PlayAudioButtonClose() => Dispatch(new TriggerAudio(audioButtonClose));

    public void UpdateScreen()
    {
        Show(buttonAcceptedPrivacy, Configs.hasAcceptedPrivacy);
        Show(buttonSound, Configs.enabledSound);
        Show(buttonMusic, Configs.enabledMusic);
        Show(buttonAmbience, Configs.enabledAmbience);
        Show(buttonPushNotification, Configs.acceptPushNotifications);
        contentAdTrackingPreferencesButton.Active = CMP.AdTrackingPreferencesOptionRequired;
        // The inverse of the mapping in SetTouchSensitivity: the default of 25 puts the slider at
        // 24 / 49, about 0.49.
        cameraSensitivity.Value = (Configs.touchSensitivity - MIN_SENSITIVITY) / (MAX_SENSITIVITY - MIN_SENSITIVITY);
    }

    /// <summary>
    /// Listens until destroyed rather than while enabled, so a privacy change also redraws the
    /// screen while it is disabled.
    /// </summary>
    protected override void OnCreate() => ListenUntilDestroyed<OnChangedPrivacy>(_ => UpdateScreen());

    protected override void Start()
    {
        // NaN fails both comparisons, so it counts as out of range and is replaced too.
        var isInRange = Configs.touchSensitivity is >= MIN_SENSITIVITY and <= MAX_SENSITIVITY;
        // Only the key's presence matters; the 0 saved under it is not read here. Without the key,
        // even a sensitivity within range is set to the default, once.
        if (!isInRange || !Preferences.Has(KEY_SAVED_SENSITIVITY))
        {
            Configs.touchSensitivity = DEFAULT_VALUE;
            Preferences.SetInt(KEY_SAVED_SENSITIVITY, 0);
        }

        UpdateScreen();
    }

    private void Show(Button button, bool isOn) => button.Background = isOn ? spriteAccept : spriteNotAccept;

    /// <summary>
    /// The ref reaches the field inside the configs, so the flip changes the stored setting and not
    /// a copy.
    /// </summary>
    private void Invert(ref bool setting)
    {
        setting = !setting;
        UpdateScreen();
    }
}
