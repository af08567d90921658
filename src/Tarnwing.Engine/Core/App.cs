using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Tarnwing.Engine;

/// <summary>The application, its folders and the machine it runs on.</summary>
public static class App
{
    public const string Identifier = "org.corvane.tarnwing";

    /// <summary>Escape stands in for a phone's back key.</summary>
    public static bool HasBackKey => true;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder => Options.DataFolder;

    public static string ContentFolder => Options.ContentFolder;

    public static bool IsDevelopment => Options.IsDevelopment;

    public static string SystemLanguage => Options.SystemLanguage;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string DeviceModel => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public static bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    private static RuntimeOptions Options => Runtime.Current.Options;

    public static void OpenUrl(Uri url) => Options.Shell.OpenUrl(url);

    public static void CopyToClipboard(string text) => Options.Shell.CopyToClipboard(text);

    public static void KeepScreenAwake(bool awake) => Options.Shell.KeepScreenAwake(awake);

    /// <summary>Closes the game once the current frame has finished.</summary>
    public static void Quit() => Runtime.Current.WantsToQuit = true;
}
