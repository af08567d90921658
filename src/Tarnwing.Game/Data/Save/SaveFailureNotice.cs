namespace Corvane.Data;

/// <summary>Tells the player, over every scene, while the save can't be written, and once more when it can.</summary>
/// <remarks>It is one strip whose text changes, so failures never pile up; the pointer passes through it.</remarks>
public sealed class SaveFailureNotice : GameComponent
{
    public const string NAME = "SAVE_FAILING";
    public const float SECONDS_TO_SHOW_RECOVERY = 4;

    private const float FADE_SECONDS = 0.25f;

    public required Widget strip;
    public required Image icon;
    public required Label message;

    /// <summary>The picture and the background while saving fails, and once it works again.</summary>
    public required (Sprite Icon, Color Tint, Sprite Surface) failingLook, workingLook;

    private Routine? hideLater;

    public bool IsShown => strip.Alpha > 0;

    protected override void OnCreate()
    {
        ListenUntilDestroyed<OnSaveWriteChanged>(OnSaveWriteChanged);
        strip.BlocksInput = false;
        strip.Alpha = 0;
    }

    private void OnSaveWriteChanged(OnSaveWriteChanged e)
    {
        hideLater?.Stop();
        if (e.Failure is { } failure)
        {
            message.Phrase = Say("save_failing", failure.ReasonKey is { } key ? Say(key) : failure.Detail);
            Show(failingLook);
            return;
        }

        message.Phrase = Say("save_working_again");
        Show(workingLook);
        hideLater = After(SECONDS_TO_SHOW_RECOVERY, () => FadeTo(0));
    }

    private void Show((Sprite Icon, Color Tint, Sprite Surface) look)
    {
        (icon.Sprite, icon.Tint, strip.Background) = look;
        FadeTo(1);
    }

    private void FadeTo(float alpha)
    {
        Tween.StopAll(strip);
        Tween.To(strip, () => strip.Alpha, value => strip.Alpha = value, alpha, FADE_SECONDS);
    }

    private static Phrase Say(string key, params object[] arguments) =>
        new(Constants.BASE_LOCALIZATION_TABLE, key, arguments);
}
