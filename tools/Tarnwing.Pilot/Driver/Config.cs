using System.Text.Json;

namespace Tarnwing.Piloting;

/// <summary>Overrides settings of <c>config.json</c> for a run.</summary>
public static class Config
{
    /// <summary>For example <c>Config.Of(new { consentFormRequired = true })</c>.</summary>
    public static Func<RuntimeOptions, RuntimeOptions> Of(object settings) => options =>
    {
        File.WriteAllText(Path.Combine(options.DataFolder, AppConfig.FileName), JsonSerializer.Serialize(settings));
        return options;
    };
}
