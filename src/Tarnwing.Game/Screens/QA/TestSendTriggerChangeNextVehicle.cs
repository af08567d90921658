namespace Corvane.Screens;

/// <summary>Puts the next vehicle in the hangar, paying for it if it is not bought yet.</summary>
public static class TestSendTriggerChangeNextVehicle
{
    public static void SendTriggerChangeNextVehicle() => EventManager.Send(new TriggerChangeNextVehicle());
}
