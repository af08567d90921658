/*
 * Signs the player in, creating an anonymous account when there is none, then uses the token to
 * ask the backend for the user id, segments and groups. SignIn leads to RequestUserID, which
 * passes the segments to SetSegment and saves the user id under certain conditions. A failed
 * sign-in is logged and ends the sequence before any request.
 */
namespace Corvane.Data;

// Signing in, and asking the backend for the user id, the segments and the groups.
public sealed partial class IDsController
{
    private const string NETTLEBAY_ENV = "X-Nettlebay-Env";

    public required ISignIn signIn;
    public required Backend backend;

    public string Token { get; private set; } = "";

    /// <summary>Null until the backend has named them.</summary>
    public string[]? SegmentsArray { get; private set; }

    /// <summary>Null until the backend has answered or refused.</summary>
    public string[]? Groups { get; private set; }

    /// <summary>
    /// Turns a null array into an empty one and null entries into empty texts, so positions are
    /// kept.
    /// </summary>
    private static string[] WithoutNulls(string?[]? texts) => Array.ConvertAll(texts ?? [], text => text ?? "");

    private async Task SignIn()
    {
        Log.Info("inicialize firebase auth ");
        // Must be read before CreateAccount runs; it later decides both the forced token refresh
        // and whether the user id is replaced.
        var isNewAccount = signIn.CurrentUser is null;
        try
        {
            Token = await signIn.GetTokenAsync(signIn.CurrentUser ?? await CreateAccount(), forceRefresh: isNewAccount);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the time-out lets the game start.
            Log.Warning($"#### Could not sign in: {failure.GetType().Name}");
            return;
        }

        await RequestUserID(isNewAccount);
    }

    private async Task<Account> CreateAccount()
    {
        Log.Info("#### Creating anonymous account");
        var user = await signIn.SignInAnonymouslyAsync();
        Log.Info($"#### Successfully logged in with Anonymous Firebase user: {user.DisplayName} ({user.UserId})");
        return user;
    }

    private async Task RequestUserID(bool isNewAccount)
    {
        var response = await Http.Get(backend.Request(Backend.UserIdPath, Token, new() { [NETTLEBAY_ENV] = "prod" }));
        if (response is not { StatusCode: 200, Error: null })
        {
            // An empty array, unlike null, tells that the request is over; the segments stay null.
            Groups = [];
            return;
        }

        if (UserIdData.Parse(response.Text) is not { } answer)
            return;

        SetSegment(WithoutNulls(answer.segments));
        Groups = WithoutNulls(answer.groups);

        // An old account has no saved id when its very first request failed.
        if ((isNewAccount || userID.Length == 0) && !string.IsNullOrEmpty(answer.id))
            saveManager.SaveID(IDTypes.UserID, userID = answer.id);
    }

    private void SetSegment(string[] segments)
    {
        // An empty first segment, which may have been null in the answer, keeps the saved segment:
        // ["", "b"] is stored as it came, but segmentID comes from SavedSegment and nothing is
        // saved.
        if (segments is ["", ..])
        {
            SegmentsArray = segments;
            segmentID = SavedSegment();
        }
        else
        {
            SegmentsArray =
                segments.Length > 0 ? segments : ZRTestABTool.ReadExperimentSlots(testAbTool.ExperimentSlots);
            // The second slot wins only when the backend sent no segments: slots ["a", "b"] give
            // "b", while ["a", ""] gives "a" and no slots give an empty id. Segments ["a", "b"]
            // from the backend give "a".
            segmentID = segments.Length == 0 && SegmentsArray is [_, { Length: > 0 } second, ..]
                ? second
                : SegmentsArray.FirstOrDefault("");
            saveManager.SaveID(IDTypes.SegmentID, segmentID);
        }

        Log.Info($"##### SEGMENT ID {segmentID}");
    }
}
