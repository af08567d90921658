namespace Corvane.Screens;

/// <summary>Sends the player to one section of the store.</summary>
public sealed class TriggerBuyMoreComponent(string storeSession, string? sourcePage = null, string? sourcePopupPage = null)
    : GameComponent
{
    public void TriggerBuyMore() => Dispatch(new TriggerBuyMoreStore(sourcePage, sourcePopupPage, storeSession));
}
