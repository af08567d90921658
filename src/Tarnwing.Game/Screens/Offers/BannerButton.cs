/*
 * Initialize binds the button to one offer: it shows the picture, hooks up the click and starts
 * the countdown. A click requests the popup and then announces the offer, on which the offer
 * controller fills that popup. The end of the countdown is announced as well, and the icon's
 * holder then destroys this button.
 */
namespace Corvane.Screens;

/// <summary>An offer's icon on the HUD, with the time it has left; a click opens the offer.</summary>
public sealed class BannerButton : GameComponent
{
    public required Image icon;
    public required UIWebLoadedImageComponent webLoadedImage;
    public required TimerBadge timerBadge;
    public required Button button;
    public required UIDoTriggerPopupPageComponent triggerPopUP;
    public required PlayAudioData audioClickButton;

    private BannerPicture? picture;

    public SettingsBannerOfferProductScriptable? BannerData { get; private set; }

    /// <summary>
    /// Call it once per button, as each call adds another click handler. The offer's group must
    /// have an available time.
    /// </summary>
    public void Initialize(SettingsBannerOfferProductScriptable banner)
    {
        BannerData = banner;
        picture ??= new BannerPicture(icon, webLoadedImage);
        picture.Show(banner.Data.iconHUDPath);

        button.Clicked += Open;
        var window = banner.Data.group.availableTime!;
        if (window.unlimited)
        {
            timerBadge.Hide();
            return;
        }

        // A missing start or end becomes the default DateTime, so the badge gets a value in either
        // case.
        var (start, end) = (window.start?.dateTime ?? default, window.end?.dateTime ?? default);
        timerBadge.Initialize(start, end, () => Dispatch(new OnEndBannerTimer(banner)),
            window.durationInRelationStart, window.duration, banner.Data.id);
    }

    /// <summary>
    /// Releases the sprite that the picture acquired, if it holds one.
    /// </summary>
    protected override void OnDestroy() => picture?.Release();

    private void Open()
    {
        triggerPopUP.TriggereUiPopupPageEvent();
        Dispatch(new TriggerAudio(audioClickButton));
        if (BannerData is not null)
            Dispatch(new OnOpenOfferBanner(BannerData));
    }
}
