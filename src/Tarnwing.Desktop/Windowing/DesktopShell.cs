/*
 * Passes the game's requests to the desktop on to SDL. A link that does not open or a text that is
 * not copied is logged as an alert with SDL's error and throws nothing, while the results of the
 * screen saver calls are dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Tarnwing.Desktop;

/// <summary>The real desktop: its browser, clipboard, screen saver and language.</summary>
internal sealed unsafe class DesktopShell : IShell
{
    /// <summary>The two letters of the language that the player put first.</summary>
    public static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The text belongs to the list, so it becomes a managed string before the list is freed.
        // An empty list gives null, and so "en".
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }

    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);

    public void OpenUrl(Uri url) => WarnUnless(SDL_OpenURL(url.AbsoluteUri), "The link could not be opened");

    public void CopyToClipboard(string text) => WarnUnless(SDL_SetClipboardText(text), "The text could not be copied");

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    private static void WarnUnless(bool succeeded, string trouble)
    {
        if (!succeeded)
            Log.Alert($"{trouble}: {SDL_GetError()}");
    }
}
