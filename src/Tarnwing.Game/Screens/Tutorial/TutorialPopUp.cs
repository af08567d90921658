using static Corvane.Screens.TutorialController;

namespace Corvane.Screens;

/// <summary>The spotlight that leads a new player through five controls of the build page.</summary>
public sealed class TutorialPopUp : GameComponent
{
    private const string PARTS_PAGE = PageIds.BuildParts;

    private static readonly TutorialSteps[] tutorialOrder =
        [TutorialSteps.PART, TutorialSteps.AMOUNT, TutorialSteps.UPGRADE_BUTTON, TutorialSteps.UPGRADE, TutorialSteps.BOOSTERS];

    private readonly UIDoTriggerPageComponent triggerPageComponent = new(PARTS_PAGE);
    private readonly List<(TutorialSteps step, Widget target)> tutorialTextStructs = [];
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
        if (Target() is not { } target)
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

    protected override void Start() =>
        After(Wait.Until(() => Registered().Count >= tutorialOrder.Length), SetCurrentBox);

    // Every frame, because the page shifts when the banner comes or goes.
    protected override void LateUpdate()
    {
        if (!spotLight.IsShown || Target() is not { } target)
            return;

        foreach (var cover in (ReadOnlySpan<Widget>)[spotLight, tutorialButton])
            cover.Sized(target.Frame.Width, target.Frame.Height).Center = target.Center;

        // The box hangs from the target's edge that its pivot names: under it, over it, or level with its middle.
        var bounds = target.Bounds;
        var edge = bounds.Y + (1 - (boxRectTransform.Anchor?.Pivot.Y ?? 0.5f)) * bounds.Height;
        var height = boxRectTransform.Parent is Widget screen ? screen.ToLocal(new Vector2(0, edge)).Y : edge;
        boxRectTransform.Offset = new Vector2(0, height);
    }

    private static void EndTutorial()
    {
        Dispatch(new OnEndTutorial(isBuildTutorial: true));
        Dispatch(new TriggerAndroidBackButton(enabled: true));
        Dispatch(new TriggerChangePopupPage(null));
    }

    // Every offer counts, a repeated step too.
    private void Collect(TriggerPassTutorialReferences offer)
    {
        if (boxes.ContainsKey(offer.step) && offer.gameObjectReference is Widget target)
            Registered().Add((offer.step, target));
    }

    // The rows are made anew with each change of vehicle, and a button that went with its row is no target.
    private List<(TutorialSteps step, Widget target)> Registered()
    {
        tutorialTextStructs.RemoveAll(entry => entry.target.IsDestroyed);
        return tutorialTextStructs;
    }

    /// <summary>The first target of the step in play, or failing that the first of any.</summary>
    private Widget? Target()
    {
        var registered = Registered();
        return registered.Find(entry => entry.step == Step).target ?? registered.FirstOrDefault().target;
    }

    private void SetCurrentBox()
    {
        if (Step == TutorialSteps.BOOSTERS)
            triggerPageComponent.TriggerGlobalPageEvent();
        if (!Registered().Exists(entry => entry.step == Step))
            Log.Error("Tutorial struct not found!");

        var box = boxes[Step];
        CopyPlace(box.currentBoxRectTransform, boxRectTransform);
        CopyPlace(box.currentArrowRectTransform, arrowRectTransform);
        boxText.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, box.localizationKey);
        spotLight.Active = tutorialButton.Active = boxRectTransform.Active = true;

        static void CopyPlace(Widget from, Widget to) => (to.Anchor, to.AnchoredPosition, to.Width, to.Rotation) =
            (from.Anchor, from.AnchoredPosition, from.Width ?? to.Width, from.Rotation);
    }
}
