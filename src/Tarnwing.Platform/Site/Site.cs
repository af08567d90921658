namespace Tarnwing.Platform;

/// <summary>The studio's pages: on its site when one is configured, else the copies that ship with the game.</summary>
public static class Site
{
    public const string Terms = "/terms-of-service/";
    public const string Privacy = "/privacy-policy/";

    public static void Open(string page) => App.OpenUrl(AddressOf(page));

    private static Uri AddressOf(string page) =>
        Uri.TryCreate(AppConfig.Current.SiteUrl.TrimEnd('/') + page, UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
            ? address
            : new Uri(Path.GetFullPath(Path.Combine(App.ContentFolder, "site", page.Trim('/'), "index.html")));
}
