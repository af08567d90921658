using static Corvane.Screens.TutorialController;

namespace Corvane.Screens;

/// <summary>The spotlight that leads a new player through five controls of the build page.</summary>
public sealed class TutorialPopUp : GameComponent
{
    private const string PARTS_PAGE = PageIds.BuildParts;

    private static readonly TutorialSteps[] tutorialOrder =
        [TutorialSteps.PART, TutorialSteps.AMOUNT, TutorialSteps.UPGRADE_BUTTON, TutorialSteps.UPGRADE, TutorialSteps.BOOSTERS];

    private readonly UIDoTriggerPageComponent triggerPageComponent = new(PARTS_PAGE);
    private readonly Dictionary<TutorialSteps, Widget> targets = [];
    private int currentTutorialTextBoxIndex;

    public required Widget boxRectTransform { get; init; }
    public required Widget arrowRectTransform { get; init; }
    public required Label boxText { get; init; }
    public required Widget spotLight { get; init; }
    public required Button tutorialButton { get; init; }
    public required IReadOnlyDictionary<TutorialSteps, TutorialTextBox> boxes { get; init; }

    private TutorialSteps Step => tutorialOrder.ElementAtOrDefault(currentTutorialTextBoxIndex);

    public void OnClickSpotlight()
    {
        if (!targets.TryGetValue(Step, out var target))
            return;

        if (Step != TutorialSteps.BOOSTERS)
            (target as Button)?.Click();

        currentTutorialTextBoxIndex++;
        if (Step == TutorialSteps.NONE)
            EndTutorial();
        else
            SetCurrentBox();
    }

    protected override void OnEnable() => ListenWhileEnabled<TriggerPassTutorialReferences>(Collect);

    protected override void Start() => After(Wait.Until(() => targets.Count == tutorialOrder.Length), SetCurrentBox);

    // Every frame, because the page shifts when the banner comes or goes.
    protected override void LateUpdate()
    {
        if (!spotLight.IsShown || !targets.TryGetValue(Step, out var target))
            return;

        foreach (var cover in (ReadOnlySpan<Widget>)[spotLight, tutorialButton])
            cover.Sized(target.Frame.Width, target.Frame.Height).Center = target.Center;
    }

    private static void EndTutorial()
    {
        Dispatch(new OnEndTutorial(isBuildTutorial: true));
        Dispatch(new TriggerAndroidBackButton(enabled: true));
        Dispatch(new TriggerChangePopupPage(null));
    }

    // The newest target counts: the rows are made anew with each change of vehicle.
    private void Collect(TriggerPassTutorialReferences offer)
    {
        if (boxes.ContainsKey(offer.step) && offer.gameObjectReference is Widget target)
            targets[offer.step] = target;
    }

    private void SetCurrentBox()
    {
        if (Step == TutorialSteps.BOOSTERS)
            triggerPageComponent.TriggerGlobalPageEvent();

        var box = boxes[Step];
        CopyPlace(box.currentBoxRectTransform, boxRectTransform);
        CopyPlace(box.currentArrowRectTransform, arrowRectTransform);
        boxText.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, box.localizationKey);
        spotLight.Active = tutorialButton.Active = boxRectTransform.Active = true;

        static void CopyPlace(Widget from, Widget to) =>
            (to.Anchor, to.AnchoredPosition, to.Rotation) = (from.Anchor, from.AnchoredPosition, from.Rotation);
    }
}
