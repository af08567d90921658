namespace Corvane.Data;

/// <summary>The purchases after which the player is asked for a review.</summary>
public sealed class InAppReviewData : BaseData
{
    public const string REMOTE_CONFIG = "InAppReviewConfig";

    public List<PartAmountPair> triggerOn = [];

    public bool MustTriggerReview(string partID, int amount) =>
        triggerOn.Exists(pair => pair.partIDBought == partID && amount >= pair.partAmountGreater);

    /// <summary>A part, and the level from which buying it asks for a review.</summary>
    public sealed class PartAmountPair
    {
        public string partIDBought = "";
        public int partAmountGreater = 1000;
    }
}

/// <summary>The asset of the review prompt.</summary>
public sealed class SettingsInAppReviewScriptable(InAppReviewData authored)
    : SettingsScriptable<InAppReviewData>(authored);
