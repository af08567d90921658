namespace Corvane.Data;

/// <summary>Switches the log on in development builds only.</summary>
public sealed class LogEventsLimiter : Component
{
    protected override void OnCreate() => Log.Enabled = App.IsDevelopment;
}
