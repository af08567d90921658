namespace Tarnwing.Scenes;

public static partial class Kit
{
    /// <summary>A popup shown on that id; without <paramref name="onClose"/> it has no close button.</summary>
    public static Popup Popup(string id, string? title, Action? onClose, params IEnumerable<SceneObject> content) =>
        Notice(title, onClose, content).OpenedBy(id);

    /// <summary>A popup that belongs to no layer, and shows until it is destroyed or made standalone.</summary>
    public static Popup Notice(string? title, Action? onClose, params IEnumerable<SceneObject> content) =>
        new Popup(onClose, content).Set(popup => popup.Title.Phrase = title is null ? null : Say(title));

    /// <summary>A page that hides the hangar.</summary>
    public static Column Page(IReadOnlyList<string> showOn, params IEnumerable<SceneObject> content) =>
        new Column(content) { IsModal = true }.On(Surfaces.Page).Named(showOn[0]).ShownOn(showOn);

    extension<T>(T widget) where T : Widget
    {
        /// <summary>The page that shows and hides the widget, for hearing when it is entered and left.</summary>
        public UIPage AsPage => widget.Get<UIPage>() ?? throw new InvalidOperationException($"{widget} is no page.");

        /// <summary>Makes the widget a page of the layer it is added to. Unless told otherwise, it fades.</summary>
        public T ShownOn(IEnumerable<string> ids, params BaseTransition[] transitions)
        {
            widget.Attach(new UIPage(ids, transitions.Length > 0 ? transitions : [widget.Fading()])).SetPageOff();
            return widget;
        }

        public CanvasGroupTransition Fading(float seconds = 0.14f) =>
            widget.Attach(new CanvasGroupTransition(widget) { movementTime = seconds });
    }
}
