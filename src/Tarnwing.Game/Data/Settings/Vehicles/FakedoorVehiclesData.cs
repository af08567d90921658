namespace Corvane.Data;

/// <summary>The vehicles that the vehicles page shows locked. Their ids end in a hyphen and a number.</summary>
public sealed class FakedoorVehiclesData : BaseData
{
    public VehicleData[] fakeDoorVehicles = [];
}

/// <summary>The asset of the locked vehicles.</summary>
public sealed class SettingsFakedoorVehiclesScriptable(FakedoorVehiclesData authored)
    : SettingsScriptable<FakedoorVehiclesData>(authored);
