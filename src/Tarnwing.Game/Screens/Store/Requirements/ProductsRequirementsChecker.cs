namespace Corvane.Screens;

/// <summary>Answers one kind of store requirement, and says what is missing when it fails.</summary>
public abstract class ProductsRequirementsChecker(StoreSettings.ProductRequirements requirementsType)
{
    public StoreSettings.ProductRequirements RequirementsType => requirementsType;

    public string RequirementText { get; protected set; } = "";

    public abstract bool CanSellProduct(StoreJsonObject.Requirement requirement);

    /// <summary>The checkers of the store, one for each kind of requirement that it knows.</summary>
    public static ProductsRequirementsChecker[] Standard(RuntimePlayerDataScriptable playerData) =>
    [
        new GroupEndedStoreRequirement(playerData),
        new ProductEndedStoreRequirement(playerData),
        new ProductBoughtMinimumRequirement(StoreSettings.ProductRequirements.AMOUNT_BOUGHT_MINIMUM, playerData),
        new ProductBoughtMinimumRequirement(StoreSettings.ProductRequirements.AMOUNT_BOUGHT_PRODUCT_MINIMUM, playerData),
        new ProductBoughtLessThenRequirement(StoreSettings.ProductRequirements.AMOUNT_BOUGHT_LESS_THEN, playerData),
        new ProductBoughtLessThenRequirement(StoreSettings.ProductRequirements.AMOUNT_BOUGHT_PRODUCT_LESS_THEN, playerData),
        new PartsBoughtStoreRequirement(playerData),
    ];
}

/// <summary>Passes once the group named by the requirement has ended in this run.</summary>
public sealed class GroupEndedStoreRequirement(RuntimePlayerDataScriptable playerData)
    : ProductsRequirementsChecker(StoreSettings.ProductRequirements.ENDED_GROUP)
{
    public override bool CanSellProduct(StoreJsonObject.Requirement requirement)
    {
        var store = playerData.Data.playerStoreData;
        return store.GetAvailableData(store.groupsAvaliableData, requirement.extraValue) is { ended: true };
    }
}

/// <summary>Passes once the product named by the requirement has ended in this run.</summary>
public sealed class ProductEndedStoreRequirement(RuntimePlayerDataScriptable playerData)
    : ProductsRequirementsChecker(StoreSettings.ProductRequirements.ENDED_PRODUCT)
{
    public override bool CanSellProduct(StoreJsonObject.Requirement requirement)
    {
        var store = playerData.Data.playerStoreData;
        return store.GetAvailableData(store.produtcsAvaliableData, requirement.extraValue) is { ended: true };
    }
}

/// <summary>Passes once the product has been bought at least so many times.</summary>
public sealed class ProductBoughtMinimumRequirement(
    StoreSettings.ProductRequirements type, RuntimePlayerDataScriptable playerData) : ProductsRequirementsChecker(type)
{
    public override bool CanSellProduct(StoreJsonObject.Requirement requirement) =>
        playerData.Data.playerStoreData.GetAmountStorePurchased(requirement.extraValue) >= requirement.value;
}

/// <summary>Passes while the product has been bought fewer times than that: a purchase limit.</summary>
public sealed class ProductBoughtLessThenRequirement(
    StoreSettings.ProductRequirements type, RuntimePlayerDataScriptable playerData) : ProductsRequirementsChecker(type)
{
    public override bool CanSellProduct(StoreJsonObject.Requirement requirement) =>
        playerData.Data.playerStoreData.GetAmountStorePurchased(requirement.extraValue) < requirement.value;
}
