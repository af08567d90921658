namespace Corvane.Screens;

/// <summary>The back key: a page's own way back, out of a minigame, out of a popup, back a page, and at home it asks
/// whether to quit.</summary>
public sealed class AndroidBackButtonController(
    UIPagesTracker uiPagesTracker, UIDoTriggerPopupPageComponent triggerPopupCloseGameComponent) : GameComponent
{
    private GameMode gameMode = GameMode.IDLE_GAME;
    private bool isEnabled = true;

    protected override void OnEnable()
    {
        isEnabled = true;
        ListenWhileEnabled<TriggerChangeGameMode>(SetGameMode);
        ListenWhileEnabled<TriggerAndroidBackButton>(EnableButton);
    }

    protected override void Update()
    {
        if (!isEnabled || !App.HasBackKey || !Input.WentDown(Key.Escape))
            return;

        if (uiPagesTracker.GoBackTheOpenPagesWay())
            return;

        if (gameMode != GameMode.IDLE_GAME)
            Dispatch(new TriggerChangeGameMode(GameMode.IDLE_GAME));
        else if (!string.IsNullOrEmpty(uiPagesTracker.ActivePopUp))
            Dispatch(new TriggerChangePopupPage(null));
        else if (PageIds.Home.Contains(uiPagesTracker.ActivePage))
            triggerPopupCloseGameComponent.TriggereUiPopupPageEvent();
        else
            uiPagesTracker.GoBackOnePage();
    }

    private void SetGameMode(TriggerChangeGameMode request) => gameMode = request.targetMode;

    private void EnableButton(TriggerAndroidBackButton request) => isEnabled = request.enabled;
}
