namespace Corvane.Data;

/// <summary>Hides its object outside development builds.</summary>
public sealed class DisableWhenNotDebug : Component
{
    protected override void Start()
    {
        if (!App.IsDevelopment)
            Owner.Active = false;
    }
}
