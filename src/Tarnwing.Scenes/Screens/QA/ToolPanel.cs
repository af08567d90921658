namespace Tarnwing.Scenes;

/// <summary>A popup outside the game's own layers. It sleeps while hidden, and takes Escape while shown.</summary>
public static class ToolPanel
{
    public static (Popup Popup, BaseTransition Panel) Create(string title)
    {
        BaseTransition? panel = null;
        var popup = Kit.Notice(title, Close).Named(title);
        popup.Get<CanvasGroupTransition>()!.disableGOWhenDone = true;
        panel = popup.Standalone();
        return (popup.With(new InputShield { OnEscape = Close }), panel);

        void Close() => panel?.DoTransition(false);
    }
}
