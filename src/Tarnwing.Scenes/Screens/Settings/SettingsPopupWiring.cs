/*
 * Builds the settings popup, its support block and the gear that opens it. PopupSettings owns the
 * behaviour: AddTo first makes it with its controls, View then lays those same controls out and
 * wires them to its methods, and only then is it attached to the popup. Entering the page
 * refreshes the controls and the language's name, so changes made while it was closed are shown.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the gear in the top bar, and the settings and support that it opens.</summary>
public static class SettingsPopupWiring
{
    public static void AddTo(GameScreen screen)
    {
        // Made without a text key, because its caption is the chosen language's name, which
        // NameLanguage writes.
        var language = Kit.Button(Tone.Selected).Compact().Sized(160, 42).Named("settings_language");
        var settings = new PopupSettings
        {
            playerConfigs = screen.Data.PlayerConfigs,
            spriteAccept = SwitchFace.On,
            spriteNotAccept = SwitchFace.Off,
            buttonSound = Switch("settings_sound"),
            buttonMusic = Switch("settings_music"),
            buttonAmbience = Switch("settings_ambience"),
            buttonPushNotification = Switch("settings_notifications"),
            buttonAcceptedPrivacy = Switch("settings_privacy"),
            contentAdTrackingPreferencesButton = Kit.Button("settings_ad_preferences", Tone.Plain).Compact(),
            localizationButton = language,
            cameraSensitivity = Kit.Slider().Named("settings_sensitivity"),
            audioOpenWindow = Sounds.SettingsOpen,
            audioButtonClick = Sounds.Click,
            audioButtonClose = Sounds.Close,
        };
        // Dragging the slider reports here, while the step buttons beside it go through
        // SetTouchSensitivityByButton.
        settings.cameraSensitivity.Changed += settings.SetTouchSensitivity;

        var popup = screen.Dialogs.Add(View(settings, Support(screen.Game)).With(settings));
        // Only the sound; closing itself is the popup's onClose action, given in View. The popup
        // must have a close button, or this line throws.
        popup.CloseButton!.Clicked += settings.PlayAudioButtonClose;
        // Runs on each entry, not just once, so the switches follow the stored settings.
        popup.AsPage.onEnterPage += settings.UpdateScreen;
        popup.AsPage.onEnterPage += NameLanguage;
        // View has already put ChangeLanguage on this button. The name has to be read after the
        // language changes, so keep this line below the call to View.
        language.Clicked += NameLanguage;
        // The gear lives in the screen's corner, outside the popup, and finds it by the page id
        // that View gives it.
        screen.Corner.Add(new Button(Kit.Icon("settings", 36).Tinted(Color.Hex(0xc9d5ea))).Named("settings")
            .Calling(Kit.OpenPage(PageIds.Settings)).Calling(settings.PlayAudioOpenWindow));

        void NameLanguage() => language.Label.Text = Localization.Selected.Name;
    }

    private static Popup View(PopupSettings settings, Widget support)
    {
        return Kit.Popup(PageIds.Settings, title: "settings_title", onClose: settings.ClosePopup,
            Section(
                Setting("sound", settings.buttonSound, settings.ChangeSound),
                Setting("music", settings.buttonMusic, settings.ChangeMusic),
                Setting("ambience", settings.buttonAmbience, settings.ChangeAmbience)),
            Section(
                Setting("language", settings.localizationButton, settings.ChangeLanguage),
                Line("mouse", "settings_sensitivity_title"),
                new Row(Step("minus", add: false), settings.cameraSensitivity.Growing(), Step("add", add: true))
                    .Spaced(12).Margined(new Edges(Bottom: 6))),
            Section(
                Setting("bell", settings.buttonPushNotification, settings.ChangePushNotifications),
                Setting("privacy", settings.buttonAcceptedPrivacy, settings.OpenPrivacy),
                Wired(settings.contentAdTrackingPreferencesButton, settings.ShowCMPPopUp)
                    .Margined(Edges.Symmetric(0, 4))),
            support).Set(popup => popup.Body.Gap = 10);

        // Adds the action and the click sound to a control and returns it, so a control can be
        // wired where it is placed. Controls that skip this are silent.
        Button Wired(Button button, Action change) => button.Calling(change).Calling(settings.PlayAudioButton);

        // The control's name doubles as the text key of its line: the switch named
        // "settings_sound" is captioned by that key. Renaming a control therefore changes its
        // caption.
        Row Setting(string icon, Button control, Action change) =>
            Line(icon, control.Name).Holding(Wired(control, change));

        // The same method serves both ends of the slider; the flag says whether to add or to take
        // away.
        Button Step(string icon, bool add) =>
            Wired(Kit.IconButton(icon, Tone.Plain, side: 40), () => settings.SetTouchSensitivityByButton(add));
    }

    /// <summary>
    /// The block with the mail button, the player's id with its copy button, and the version. The
    /// labels start empty, and the components attached at the end are given them to fill.
    /// </summary>
    private static Column Support(GameContext game)
    {
        var mail = new UserSupport(game.Data.PlayerData, AppConfig.Current.SupportAddress);
        var id = new Label(Styles.Caption.At(13).Left).Named("support_id");
        var version = new Label(Styles.Caption.At(13).Left);
        // CopyPlayerId gets the label and not a string, since the id has not been written when the
        // button is made.
        var copy = Kit.IconButton("copy", Tone.Plain, new CopyPlayerId(id).CopyToClipboard, side: 40);
        // Pinned, so it takes no room in the row. The offset of 46 clears the copy button, which
        // is 40 wide, and leaves 6 between them.
        var copied = Kit.Tag(Tone.Buy).Pinned(Anchor.Right, x: -46);
        (copied.Phrase, copied.Alpha) = (Kit.Say("support_copied"), 0);
        copy.Clicked += () =>
        {
            // Without this, the fade of an earlier click would go on and dim the tag again. A
            // second click within the delay starts the full time anew.
            Tween.StopAll(copied);
            copied.Alpha = 1;
            // The tag stays whole for 1.2 seconds, then fades over 0.3 as gone runs from 0 to 1,
            // so it has vanished 1.5 seconds after the click.
            Tween.Run(copied, 0.3f, gone => copied.Alpha = 1 - gone).Delayed(1.2f);
        };

        return new Column(
                Kit.Button("support_write", Tone.Selected, mail.GoToEmailSupport).Compact(),
                new Row(new Column(id, version).Spaced(2).Growing(), copy, copied).Margined(new Edges(Left: 4)))
            .Spaced(10)
            .With(mail, new GameVersionText(version))
            .With(new PlayerSupportIdText(id, game.Data.PlayerData, game.Save) { hasPrefix = true });
    }

    /// <summary>
    /// Made without a face: PopupSettings holds the two sprites for on and off. The key is both the
    /// name and, through Setting, the caption.
    /// </summary>
    private static Button Switch(string key) => new Button().Sized(60, 32).Named(key);

    private static Column Section(params IEnumerable<SceneObject> lines) => Kit.Well(lines).Padded(14, 6).Spaced(0);

    /// <summary>
    /// The caption grows, so a control that is added after it is pushed to the right end.
    /// </summary>
    private static Row Line(string icon, string key) =>
        new Row(Kit.Icon(icon, 26).Tinted(Palette.Gem), Kit.Text(key, Styles.Body.At(18).Left).Growing())
            .Spaced(12).Tall(48);
}
