/*
 * Either closes the quit popup, or turns the back key on again, asks the app to quit and then
 * closes the popup too.
 */
namespace Corvane.Screens;

/// <summary>The two answers to "quit the game?".</summary>
public sealed class PopupCloseGameView : GameComponent
{
    public void CloseGame()
    {
        Dispatch(new TriggerAndroidBackButton(enabled: true));
        App.Quit();
        Log.Info("Close the game!");
        ClosePopUp();
    }

    public void ClosePopUp() => Dispatch(new TriggerChangePopupPage(null));
}
