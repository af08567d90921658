namespace Tarnwing.Forge.Vehicles;

/// <summary>Every vehicle the Forge makes.</summary>
public static class Fleet
{
    public static readonly Func<Aircraft>[] Aircraft =
        [Pipit.Build, Skerry.Build, Dunlin.Build, Whimbrel.Build, Corrie.Build, Flagship.Build];

    /// <summary>The tanks and watercraft by id. The player only ever sees their pictures.</summary>
    public static readonly Dictionary<string, Func<Shape>> Surface = new()
    {
        ["tank-badger-001"] = Tanks.Badger,
        ["tank-marten-002"] = Tanks.Marten,
        ["tank-aurochs-003"] = Tanks.Aurochs,
        ["watercraft-otter-001"] = Watercraft.Otter,
        ["watercraft-selkie-002"] = Watercraft.Selkie,
        ["watercraft-narwhal-003"] = Watercraft.Narwhal,
    };
}
