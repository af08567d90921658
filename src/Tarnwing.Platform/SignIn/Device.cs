namespace Tarnwing.Platform;

/// <summary>What the services are told about the machine.</summary>
public static class Device
{
    private const string IdentifierKey = "deviceId";

    /// <summary>Drawn at random on first use, so that it says nothing about the hardware.</summary>
    public static string UniqueIdentifier
    {
        get
        {
            if (Preferences.GetString(IdentifierKey).Length == 0)
                Preferences.SetString(IdentifierKey, Rng.NewGuid().ToString("N"));
            return Preferences.GetString(IdentifierKey);
        }
    }

    /// <summary>In English; the bare code for a language that the game does not speak.</summary>
    public static string LanguageName => App.SystemLanguage switch
    {
        "en" => "English",
        "fr" => "French",
        "pt" => "Portuguese",
        "es" => "Spanish",
        "de" => "German",
        "it" => "Italian",
        var code => code,
    };
}
