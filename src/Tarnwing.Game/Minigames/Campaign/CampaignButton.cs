namespace Corvane.Minigames;

/// <summary>Opens the campaign or, while that is locked, says how far there is to go.</summary>
public sealed class CampaignButton(UnlockMinigameController unlock) : GameComponent
{
    public required SceneObject padlock { get; init; }

    public required Image progressBar { get; init; }

    public required Label progressText { get; init; }

    /// <summary>Names the parts that the campaign waits for besides the build progress.</summary>
    public required Label missingPartsText { get; init; }

    private bool IsLocked => !unlock.CheckIfHasCompletedRequirementsToUnlockMiniGame();

    public void Open()
    {
        if (!IsLocked)
        {
            Dispatch(new TriggerChangePage(PageIds.Campaign));
            return;
        }

        progressBar.FillAmount = unlock.Progress / unlock.RequiredProgress;
        progressText.Text =
            FormattableString.Invariant($"{unlock.Progress * 100:0.#}% / {unlock.RequiredProgress * 100:0.#}%");
        var missing = string.Join(", ", unlock.MissingParts());
        missingPartsText.Active = missing.Length > 0;
        missingPartsText.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, "campaign_locked_parts", missing);
        Dispatch(new TriggerChangePopupPage(PopupIds.CampaignLocked));
    }

    protected override void OnEnable() => ListenWhileEnabled<OnUnlockMinigame>(_ => padlock.Active = false);

    protected override void Start() => padlock.Active = IsLocked;
}
