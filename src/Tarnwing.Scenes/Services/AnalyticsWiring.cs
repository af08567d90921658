/*
 * Creates the analytics services and registers what feeds them, in two loading steps. The Services
 * step gets the SDK initialisers, the user properties and the analytics manager; the Identity step
 * gets the id controller and the A/B client. Events go through AnalyticsManager to three providers
 * and properties through UserPropertiesManager to two, each provider declaring the scopes it
 * consumes. All of them work on the single LocalServices made in AddTo, so ids, events and
 * properties for one service meet in the same object.
 */
using Corvane.Utils;
using static Corvane.Data.AnalyticsScope;

namespace Tarnwing.Scenes;

/// <summary>Sets up analytics, the user properties, identity and the A/B client.</summary>
public static class AnalyticsWiring
{
    public static void AddTo(LoadingScreen loading)
    {
        var data = loading.Game.Data;
        // Make this once and pass it on: a second instance would open the same journals again and
        // have an engagement gate of its own.
        var services = new LocalServices(data);
        var review = new InAppReviewController(loading.Game.Settings.InAppReview, new NoStoreReview());
        loading.Root.Add(new SceneObject("Journals").With(services.Journals));
        loading.Root.Add(new SceneObject("Review").With(review, new FlagAsDontDestroy()));

        SystemAndStatusPair[] systems =
        [
            SystemAndStatusPair.For(new FacebookInitializationController(services.Social)),
            SystemAndStatusPair.For(
                new CleverTapInitializationController(), new CleverTapPushNotifications(services.Engagement)),
            SystemAndStatusPair.For(new SingularInitializationController()),
            UserProperties(data, services),
            Analytics(data, services),
        ];
        // Systems are added in the order of the array, so the SDK initialisers come before the two
        // managers that report to those services.
        Array.ForEach(systems, system => loading.AddSystem(LoadingStep.Services, system));
        AddIdentity(loading, services);
    }

    private static SystemAndStatusPair Analytics(RuntimeData data, LocalServices services)
    {
        // The manager and the events listener get this same object, so both see the same counts.
        var counters = new AnalyticsPropertiesController(data.PlayerAnalytics, data.UserProperties);
        // The scopes are flags and decide who gets an event. REVENUE_ADS is consumed by Firebase
        // and Singular, GAME by CleverTap and Firebase, CRM by CleverTap alone, TECHNICAL and
        // OTHER by Firebase alone. A new scope reaches nobody until a provider lists it.
        BaseAnalyticsProvider[] providers =
        [
            new CleverTapAnalyticsProvider(services.Engagement, services.EngagementGate)
            {
                playerConfigs = data.PlayerConfigs,
                consumedScopes = GAME | CRM,
            },
            new FirebaseAnalyticsProvider(services.Product)
            {
                playerConfigs = data.PlayerConfigs,
                consumedScopes = GAME | REVENUE_ADS | TECHNICAL | OTHER,
            },
            new SingularAnalyticsProvider(services.Attribution)
            {
                playerConfigs = data.PlayerConfigs,
                consumedScopes = REVENUE_ADS,
            },
        ];
        var manager = new AnalyticsManager { analyticsProviders = providers, analyticsPropertiesController = counters };
        return SystemAndStatusPair.For(manager, [.. providers, counters, new AnalyticsEventsListener(data, counters)]);
    }

    /// <summary>
    /// The list of properties comes from TrackingPlan, and the scope given to each property there
    /// is what the two providers select by. CleverTap's provider also gets the gate that holds the
    /// plan's filter.
    /// </summary>
    private static SystemAndStatusPair UserProperties(RuntimeData data, LocalServices services) =>
        SystemAndStatusPair.For(new UserPropertiesManager
        {
            playerDataScriptable = data.PlayerData,
            playerConfigsScriptable = data.PlayerConfigs,
            propertiesScriptable = data.UserProperties,
            activeProperties = TrackingPlan.Properties(),
            cleverTapEventTracker = services.EngagementGate,
            userPropertiesProviders =
            [
                new CleverTapUserPropertiesProvider(services.Engagement, services.EngagementGate)
                {
                    consumedScopes = UserPropertiesScope.CRM,
                },
                new FirebaseUserPropertiesProvider(services.Product)
                {
                    consumedScopes =
                        UserPropertiesScope.Revenue | UserPropertiesScope.Technical | UserPropertiesScope.Other,
                },
            ],
        });

    private static void AddIdentity(LoadingScreen loading, LocalServices services)
    {
        // The id controller and the A/B client talk to the same backend object.
        var backend = new Backend(AppConfig.Current.BackendUrl);
        var abClient = new ZRTestABTool(backend, loading.Game.Data.UserProperties);
        // Each linker gets the same service object as the matching provider in Analytics, so the
        // player's ids arrive where the events do.
        PassIdsToSdksBase[] linkers =
        [
            new FireBasePassIds(services.Product),
            new SingularPassIds(services.Attribution),
            new CleverTapPassIds(services.Engagement, services.EngagementGate),
        ];
        // The Firebase status is looked up on the loading screen, since this class adds no
        // FirebaseController itself.
        var identity = new IDsController
        {
            saveManager = loading.Game.Save,
            signIn = new LocalSignIn(),
            backend = backend,
            allSdksIDLinkers = linkers,
            testAbTool = abClient,
            firebaseControllerInitializer = loading.StatusOf<FirebaseController>(),
        };
        loading.AddSystem(
            LoadingStep.Identity, SystemAndStatusPair.For(identity, [.. linkers, new ConvertRewardData(identity)]));
        // The A/B client is handed to the id controller above and is also a system of its own,
        // added after it in the same step.
        loading.AddSystem(LoadingStep.Identity, SystemAndStatusPair.For(abClient));
    }
}
