/*
 * Gathers the player's install, session, user, segment and vendor ids at start-up and passes them
 * to the linkers in allSdksIDLinkers. Start launches Initialize, a time-out timer and the sign-in;
 * Initialize loads what is saved, waits for the remaining data or for MustSend, then marks the
 * system complete and sends. After a long enough rest, OnPauseChanged opens a new session. The
 * session, user and segment ids are shared fields, read only when a delayed message goes out, so
 * it carries their values of that moment. Ids, purchases and ad data all reach the linkers through
 * Tell.
 */
using System.Globalization;
using static Corvane.Data.PassIdsToSdksBase;

namespace Corvane.Data;

/// <summary>The start-up system that owns the player's ids, and hands them to each service's linker.</summary>
public sealed partial class IDsController : Singleton<IDsController>, IStartupSystem
{
    /// <summary>
    /// In seconds. ZRTestABTool counts its own request's deadline from this value too, so a change
    /// here moves both waits.
    /// </summary>
    public const float TIMEOUT = 10;
    public const string NO_SEGMENT = "no_segment";

    private const int TIME_BETWEEN_SESSION = 3;
    private const string TIME_PAUSE = "timePause";

    public required ISaveLoadIDs saveManager;
    public required PassIdsToSdksBase[] allSdksIDLinkers;
    public required ZRTestABTool testAbTool;
    public required RuntimeSystemInitializedScriptable firebaseControllerInitializer;

    private string installID = "";
    private string installDate = "";
    private string sessionID = "";
    private string userID = "";
    private string segmentID = "";
    private string vendorID = "";
    private Routine? timeOut;
    private Routine? sessionStartReport;

    public RuntimeSystemInitializedScriptable initializationState { get; } = new();

    /// <summary>The backend took too long, and the game goes on with what it has.</summary>
    public bool MustSend { get; private set; }

    private bool HasRemoteConfig => firebaseControllerInitializer.Data.hasSuccessfullyInitialized;

    public void SendVirtualPurchase(
        TypesOfVirtualPurchase sourceType,
        string sourceParam,
        List<RewardType> sinkRewardID,
        List<string> rewardAmount,
        string? extraSourceParam = null) =>
        Tell(linker =>
            linker.SendVirtualPurchaseAnalytics(sourceType, sourceParam, sinkRewardID, rewardAmount, extraSourceParam));

    public void SendVirtualPurchase(
        TypesOfVirtualPurchase sourceType,
        string sourceParam,
        List<string> sinkRewardID,
        List<string> rewardAmount,
        string? extraSourceParam = null) =>
        Tell(linker =>
            linker.SendVirtualPurchaseAnalytics(sourceType, sourceParam, sinkRewardID, rewardAmount, extraSourceParam));

    public void SendAdsData(ImpressionData impressionData, string extraInfo, string adLocationName) =>
        Tell(linker => linker.SendAdsAnalytic(impressionData, extraInfo, adLocationName));

    protected override void Start()
    {
        // A pause time left by an earlier run would otherwise let the first resume of this one
        // open a second session.
        ForgetPause();
        initializationState.MarkStarted();
        StartRoutine(Initialize());
        timeOut = After(Wait.RealSeconds(TIMEOUT), () => MustSend = true);
        SignIn().Forget();
    }

    /// <summary>
    /// Compares the saved pause time with the clock on resume. Paused at 10:00:00, a resume at
    /// 10:02:59 keeps the session and one at 10:03:00 starts another. With no pause time saved the
    /// parse fails and nothing happens. Forgetting the time after a new session keeps a repeated
    /// resume from opening one more.
    /// </summary>
    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            Preferences.SetString(TIME_PAUSE, Clock.Now.ToString("s", CultureInfo.InvariantCulture));
            Preferences.Save();
        }
        else if (DateTime.TryParse(Preferences.GetString(TIME_PAUSE), CultureInfo.InvariantCulture, out var pausedAt)
            && Clock.Now - pausedAt >= TimeSpan.FromMinutes(TIME_BETWEEN_SESSION))
        {
            Log.Info("Creating new session from rest mode");
            sessionID = Rng.NewGuid().ToString();
            SendSessionID();
            Dispatch(new OnNewSessionStarted());
            ForgetPause();
        }
    }

    private static void ForgetPause()
    {
        if (!Preferences.Has(TIME_PAUSE))
            return;

        Preferences.Delete(TIME_PAUSE);
        Preferences.Save();
    }

    private IEnumerable<Wait> Initialize()
    {
        LoadDefaults();
        LoadInstallID();
        sessionID = Rng.NewGuid().ToString();
        vendorID = Device.UniqueIdentifier;

        // LoadDefaults has already put at least NO_SEGMENT in segmentID, so in practice this waits
        // for the user id, remote config and the groups. An empty Groups array is an answer; only
        // null keeps waiting.
        yield return Wait.Until(() =>
            MustSend || (userID.Length > 0 && segmentID.Length > 0 && HasRemoteConfig && Groups is not null));
        timeOut?.Stop();
        ReportMissingIDs();
        // Reached after a time-out as well, which releases ZRTestABTool when it has no segments,
        // groups or token to go on.
        initializationState.Complete();
        SendApplicationIDs();
    }

    private void LoadDefaults()
    {
        userID = saveManager.LoadID(IDTypes.UserID) ?? "";
        segmentID = SavedSegment();
    }

    // Not at start: a first start has no ids saved, and the backend names them within a frame or two.
    private void ReportMissingIDs()
    {
        if (userID.Length == 0)
            Log.Error("#### Could not retrieve user id from server");
        // Asks the save and not segmentID, because that field holds NO_SEGMENT when nothing was
        // saved and would never look empty.
        if (SegmentsArray is null && string.IsNullOrEmpty(saveManager.LoadID(IDTypes.SegmentID)))
            Log.Error("#### Could not retrieve segment id from server");
    }

    private string SavedSegment() =>
        saveManager.LoadID(IDTypes.SegmentID) is { Length: > 0 } saved ? saved : NO_SEGMENT;

    private void LoadInstallID()
    {
        // The date is written only together with a new id, so it stays that of the first start. A
        // blank id counts as missing and replaces both.
        if (string.IsNullOrWhiteSpace(saveManager.LoadID(IDTypes.InstallID)))
        {
            saveManager.SaveID(IDTypes.InstallID, Rng.NewGuid().ToString());
            saveManager.SaveID(IDTypes.InstallDate, Clock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        }

        installID = saveManager.LoadID(IDTypes.InstallID) ?? "";
        installDate = saveManager.LoadID(IDTypes.InstallDate) ?? "";
    }

    private void SendApplicationIDs()
    {
        Tell(linker =>
        {
            linker.SendInstallID(installID);
            linker.SendInstallDate(installDate);
        });
        SendSessionID();
        Tell(linker => linker.SendUserId(userID));
        Tell(linker => linker.SendSegmentID(segmentID));
        Tell(linker => linker.SendStoreVendorID(vendorID));
        // Waited for here and not in Initialize, since the A/B tool may itself be waiting for this
        // system to complete.
        After(Wait.Until(HasAppliedRemoteValues), () => Tell(linker => linker.SendAppliedRemoteAnalytic(segmentID)));

        if (Groups is { Length: > 0 } groups)
            Tell(linker => linker.SendGroupsAnalytics(groups));
        else
            Log.Info("No groups id found");
    }

    private bool HasAppliedRemoteValues() =>
        MustSend
        || (testAbTool.initializationState.Data.hasSuccessfullyInitialized && HasRemoteConfig && segmentID.Length > 0);

    private void SendSessionID()
    {
        Log.Info($"SESSION ID IS {sessionID}");
        Tell(linker => linker.SendSessionID(sessionID));
        // At most one report is pending. If a new session begins before the previous one was
        // reported, only the new one is, with succeeded false once MustSend is set.
        sessionStartReport?.Stop();
        sessionStartReport = After(
            Wait.Until(() => MustSend || (segmentID.Length > 0 && sessionID.Length > 0)),
            () => Tell(linker => linker.SendSessionStartedAnalytic(sessionID, segmentID, succeeded: !MustSend)));
    }

    private void Tell(Action<PassIdsToSdksBase> message) => Array.ForEach(allSdksIDLinkers, message);
}
