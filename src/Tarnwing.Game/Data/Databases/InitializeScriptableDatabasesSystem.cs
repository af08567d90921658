/*
 * Runs once through the settings databases at start-up, in an order that matters. Authored
 * vehicles and parts and the initialized upgrades come first, then the links between them, and
 * last the remote vehicle values, which are written through those links.
 */
namespace Corvane.Data;

/// <summary>The start-up system that puts every settings record in force.</summary>
public sealed class InitializeScriptableDatabasesSystem(GameSettings settings) : StartupSystem
{
    private readonly DatabaseVehiclesScriptable vehiclesDatabase = settings.Vehicles;
    private readonly DatabaseBoostersScriptable boostsDatabase = settings.Boosters;
    private readonly DatabasePartsScriptable partsDatabase = settings.Parts;
    private readonly DatabaseUpgradesScriptable upgradesDatabase = settings.Upgrades;
    private readonly DatabaseGenericsScriptable genericsDatabase = settings.Generics;
    private readonly DatabaseMinigameParametersScriptable minigameParametersDatabase = settings.MinigameParameters;
    private readonly DatabaseMinigamePlayerStatsScriptable minigamePlayerStatsDatabase = settings.MinigamePlayerStats;

    public void DoInitialization()
    {
        // A vehicle's remote value is laid over its authored record and linked parts, so those come first.
        vehiclesDatabase.InitializeFromLocal();
        boostsDatabase.DoInitialization();
        // Parts take the local path whatever their flag says, because their remote initialization
        // does nothing by itself.
        partsDatabase.InitializeFromLocal();
        upgradesDatabase.DoInitialization();
        genericsDatabase.DoInitialization();
        minigameParametersDatabase.DoInitialization();
        minigamePlayerStatsDatabase.DoInitialization();
        // Linking looks ids up in the records of parts and upgrades, so both databases must be
        // initialized by now.
        AdjustLinksBetweenScriptables();
        if (!vehiclesDatabase.IsLocalSettings())
            InitializeVehiclesRemote();
    }

    public void LinkVehiclesData() => vehiclesDatabase.Link(partsDatabase, upgradesDatabase);

    public void AdjustLinksBetweenScriptables() => LinkVehiclesData();

    /// <summary>
    /// Checks the flag again, so with local settings a direct call only repeats the authored
    /// initialization.
    /// </summary>
    public void InitializeVehiclesRemote() => vehiclesDatabase.DoInitialization();

    protected override void Start()
    {
        initializationState.MarkStarted();
        DoInitialization();
        initializationState.Complete();
    }
}
