namespace Corvane.Services;

/// <summary>Gives a service that starts by itself a step in the order of start-up.</summary>
public abstract class SelfStartingSdkController : StartupSystem
{
    protected override void Start()
    {
        initializationState.MarkStarted();
        After(Wait.EndOfFrame, () => initializationState.Complete());
    }
}

/// <summary>The engagement service's step.</summary>
public sealed class CleverTapInitializationController : SelfStartingSdkController;

/// <summary>The attribution service's step.</summary>
public sealed class SingularInitializationController : SelfStartingSdkController;
