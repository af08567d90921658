/*
 * Rebuilds the buttons under content each time the component is enabled, and again on every
 * OnChangeVehicle while it stays enabled.
 */
namespace Corvane.Screens;

/// <summary>Keeps one test button for each part of the current vehicle.</summary>
public sealed class TestCreateButtonsParts(
    RuntimePlayerVehicleStateScriptable vehicleData,
    Func<PartState, string, SceneObject> buttonTemplate,
    SceneObject content) : GameComponent
{
    public void ResetAmount() => vehicleData.Data.partsStates.ForEach(part => part.amountBought = 0);

    protected override void OnEnable()
    {
        ListenWhileEnabled<OnChangeVehicle>(_ => CreateButtons());
        CreateButtons();
    }

    private void CreateButtons()
    {
        // The old buttons go first, or each rebuild would add a second set beside them.
        content.DestroyChildren();
        // The vehicle's prefix is cut from the label: "jet_wing" on vehicle "jet" reads "wing".
        foreach (var part in vehicleData.Data.partsStates)
            content.Add(buttonTemplate(part, part.elementID.Replace(vehicleData.Data.vehicleID + "_", "")));
    }
}
