/*
 * Owns the sending of user properties. OnCreate fills the list, Initialize sends the start-up
 * properties after a delay, and Update then sends changed ones at intervals. Between sends,
 * TriggerUserProperties notices write new values into the shared UserPropertiesData. Each provider
 * gets a dictionary filtered by its own scopes.
 */
using static Corvane.Data.UserPropertiesTypes;

namespace Corvane.Services;

/// <summary>Keeps the user properties, sends some at start-up, and pushes the changed ones on a timer.</summary>
public sealed class UserPropertiesManager : Singleton<UserPropertiesManager>, IStartupSystem
{
    private const int ExperimentSlots = 4;

    public required RuntimePlayerDataScriptable playerDataScriptable;
    public required RuntimePlayerConfigsScriptable playerConfigsScriptable;
    public required RuntimeUserPropertiesScriptable propertiesScriptable;
    public required BaseUserPropertiesProvider[] userPropertiesProviders;
    public required CleverTapEventTracker cleverTapEventTracker;
    public required List<UserProperty> activeProperties;
    public float delayBeforeInitializationPropertiesSend = 10;
    public float delayBetweenUpdates = 15;

    /// <summary>
    /// Seconds left until the next timed send; the first wait has its own length, and later ones
    /// use delayBetweenUpdates.
    /// </summary>
    private float delayTimer = 10;

    public RuntimeSystemInitializedScriptable initializationState { get; } = new();

    private UserPropertiesData Properties => propertiesScriptable.Data;

    /// <summary>
    /// Skips the timer and the change flags, and doesn't alter the property's stored value.
    /// </summary>
    public void PushPropertyDirectly(UserProperty property, object value)
    {
        foreach (var provider in userPropertiesProviders)
        {
            if (provider.CanSetPropertyByScope(property.scope))
                provider.SetProperty(property.propertyName, value);
        }
    }

    /// <summary>
    /// The same slot count goes to the reader and to SetSegments, so the two can't disagree about
    /// the limit.
    /// </summary>
    public void RefreshExperimentsProperties() =>
        Properties.SetSegments(ZRTestABTool.ReadExperimentSlots(ExperimentSlots), ExperimentSlots);

    // The list is there before any system of the same group takes its first step and writes to it.
    protected override void OnCreate()
    {
        base.OnCreate();
        initializationState.MarkStarted();
        propertiesScriptable.ResetScriptable();
        activeProperties.ForEach(Properties.AddProperty);
        // Done before anything is sent, so that counts left from a day that is over don't block
        // the first properties.
        cleverTapEventTracker.ResetEventCount();
    }

    protected override void OnEnable() =>
        ListenWhileEnabled<TriggerUserProperties>(request => Properties.SetValue(request.type, request.value));

    protected override void Start() => StartRoutine(Initialize());

    protected override void Update()
    {
        // The countdown stands still until initialization is reported as completed.
        if (!initializationState.Data.hasCompletedInitialization)
            return;

        if (delayTimer > 0)
        {
            delayTimer -= Clock.DeltaTime;
            return;
        }

        // Restarted from the full interval; any overshoot of the last frame is dropped, so the
        // real gap is slightly longer than 15 seconds by default.
        delayTimer = delayBetweenUpdates;
        SendUpdatedProperties();
        // Refreshed after the send, so experiment values read now go out in the next round at the
        // earliest.
        RefreshExperimentsProperties();
    }

    private IEnumerable<Wait> Initialize()
    {
        yield return Wait.EndOfFrame;
        // An early report of completion, before anything is sent; the successful one follows at
        // the end of this routine.
        initializationState.Complete(successfully: false);

        // The delay is split around the send: with the default of 10, the properties go out after
        // 5 real seconds and success is reported after 10.
        yield return Wait.RealSeconds(delayBeforeInitializationPropertiesSend / 2);
        SendInitializationProperties();

        yield return Wait.RealSeconds(delayBeforeInitializationPropertiesSend / 2);
        initializationState.Complete();
    }

    private void SendInitializationProperties()
    {
        // These calls only fill in properties listed in activeProperties; one that is missing
        // there is not added.
        Properties.SetValue(IDENTITY, playerDataScriptable.Data.playerId);
        Properties.SetValue(DEVICE_ID, Device.UniqueIdentifier);
        Properties.SetValue(ACCEPT_PUSH, playerConfigsScriptable.Data.acceptPushNotifications);
        Properties.SetValue(GAME_VERSION, App.Version);
        Properties.SetValue(SYSTEM_LANGUAGE, Device.LanguageName);

        var needed = Properties.GetProperties(onlyInit: true);
        foreach (var provider in userPropertiesProviders)
            provider.SetInitializationProperties(provider.GetFilteredScopeProperties(needed));
    }

    private void SendUpdatedProperties()
    {
        // Collected once into a new list, so all providers work from the same set.
        var changed = Properties.properties.FindAll(property => property.isChanged);
        cleverTapEventTracker.ResetEventCount();
        foreach (var provider in userPropertiesProviders)
            provider.SetProperties(provider.GetFilteredScopeProperties(changed));
        // Cleared after the loop, not inside it, because the flags belong to the properties and
        // are shared by all providers.
        changed.ForEach(property => property.isChanged = false);
    }
}
