namespace Corvane.Data;

/// <summary>Hides an object on a phone. The desktop counts as Android, the one with a back key.</summary>
public sealed class DisableOnPlatform : Component
{
    public SceneObject? target;
    public bool disableOnAndroid;
    public bool disableOnIOS;

    protected override void Start()
    {
        if (App.HasBackKey ? disableOnAndroid : disableOnIOS)
            (target ?? Owner).Active = false;
    }
}
