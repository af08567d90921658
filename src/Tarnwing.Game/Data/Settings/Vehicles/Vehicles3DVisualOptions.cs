using System.Text.Json.Serialization;

namespace Corvane.Data;

/// <summary>Whether a model's meshes are matched to parts one by one or in groups.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum HideType
{
    INDEX = 0,
    GROUP = 1,
}

/// <summary>How the model in the hangar fills in as levels are bought, and the shader properties that do it.</summary>
public sealed class Vehicles3DVisualOptions
{
    public HideType hideShowPartsBy = HideType.INDEX;
    public bool usePurchaseVisualFeedback;
    public float cuttOffVisualSpeed = 0.5f;
    public float hideShowVisualPartSpeed = 1;
    public float purchaseVisualEffectSpeed = 0.5f;
    public float startAmountShowns = 150;
    public float cuttoffEdgeSize = 0.05f;
    public string cuttOffEffectLineSizeColor = "#BF1B00FF";
    public string purchasedVisualFeedbackColor = "#BF1B00FF";
    public string cuttOffVisualPropertyName = "_cutoff";
    public string hideShowVisualPartPropertyName = "_alpha_cuttout";
    public string cuttOffEffectLineSizePropertyName = "_edge_size";
    public string purchaseVisualFeedbackPropertyName = "_fx_cycle";
    public string cuttOffEffectLineColorPropertyName = "_edge_color";
    public string purchasedVisualFeedbackColorPropertyName = "_fx_color";
    public string startAmountShownPropertyName = "_fill_balance_amout";
}

/// <summary>The record that holds the build-up options.</summary>
public sealed class SettingsVehicle3DVisualOptionsData : BaseData
{
    public Vehicles3DVisualOptions vehicles3DVisualOptions = new();
}

/// <summary>The asset of the build-up options.</summary>
public sealed class SettingsVehicle3DVisualScriptable(SettingsVehicle3DVisualOptionsData authored)
    : SettingsScriptable<SettingsVehicle3DVisualOptionsData>(authored);
