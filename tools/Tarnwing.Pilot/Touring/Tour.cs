namespace Tarnwing.Piloting;

/// <summary>A walk through every screen in one language, proofreading each and, given a camera, taking its picture.</summary>
/// <param name="takePicture">Is handed each screen's name, and how long it stands if it gives way by itself.</param>
public sealed class Tour(string language, Action<string, TimeSpan?>? takePicture = null)
{
    private readonly List<string> faults = [];

    /// <summary>The legs by name: "Navigation" for <see cref="NavigationTour"/>.</summary>
    public static IReadOnlyDictionary<string, Type> Legs { get; } = new SortedDictionary<string, Type>(
        typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourLeg)))
            .ToDictionary(type => type.Name[..^nameof(Tour).Length]),
        StringComparer.OrdinalIgnoreCase);

    public IReadOnlyList<string> Faults => faults;

    /// <summary>A fault that stops the leg, such as a text missing in this language, is noted and the tour goes on.</summary>
    public void Walk(string leg)
    {
        try
        {
            ((ITourLeg)Activator.CreateInstance(Legs[leg])!).Walk(this);
        }
        catch (GameFaultException fault)
        {
            faults.Add($"{leg} ({language}): {fault.Entry.Message}");
        }
    }

    public Pilot Start(Action<PlayerData>? save = null, Func<RuntimeOptions, RuntimeOptions>? adjust = null) =>
        Pilot.Start(save, InLanguage(adjust));

    public Pilot Launch(Action<PlayerData>? save = null, Func<RuntimeOptions, RuntimeOptions>? adjust = null) =>
        Pilot.Launch(save, InLanguage(adjust));

    /// <summary>Stops at the screen as it is now. A page, a popup or a scene goes by its id.</summary>
    /// <param name="lasting">How long the screen stands before it gives way by itself, as a countdown's popup does.</param>
    public void Shoot(string name, TimeSpan? lasting = null)
    {
        faults.AddRange(Proofreader.Faults().Select(fault => $"{name} ({language}): {fault}"));
        takePicture?.Invoke(name, lasting);
    }

    private Func<RuntimeOptions, RuntimeOptions> InLanguage(Func<RuntimeOptions, RuntimeOptions>? adjust) =>
        options => (adjust?.Invoke(options) ?? options) with { SystemLanguage = language };
}
