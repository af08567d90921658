namespace Corvane.Screens;

/// <summary>The tab bar's sound. The bar goes away when the tutorial leads the player into the campaign.</summary>
public sealed class TabMenu(PlayAudioData audioSelectVehicle) : GameComponent
{
    public void PlayAudioChangeTabMenu() => Dispatch(new TriggerAudio(audioSelectVehicle));

    protected override void OnEnable() => ListenWhileEnabled<TriggerCampaignPageFromTutorial>(DisableButtons);

    private void DisableButtons(TriggerCampaignPageFromTutorial _) => Owner.Active = false;
}
