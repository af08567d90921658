namespace Tarnwing.Scenes;

/// <summary>Puts a feature's badge on the button that leads to it.</summary>
public static class Badges
{
    public static T Badged<T>(this T button, NotificationSystem system) where T : Widget
    {
        var badge = button.Add(Kit.Badge());
        return button.With(new NotificationDisplay(system, badge, badge));
    }
}
