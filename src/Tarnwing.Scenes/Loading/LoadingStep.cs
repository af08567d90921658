namespace Tarnwing.Scenes;

/// <summary>The groups of start-up systems, in the order in which they run.</summary>
public enum LoadingStep
{
    Save,
    Language,
    SaveNotice,
    Privacy,
    Services,
    Identity,
    Databases,
    SaveRepair,
    Last,
}
