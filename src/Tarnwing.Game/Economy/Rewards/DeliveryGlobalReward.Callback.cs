namespace Corvane.Economy;

public sealed partial class DeliveryGlobalReward
{
    /// <summary>Called once its reward has been applied.</summary>
    public delegate void CallbackGlobalReward();
}
