using Tarnwing.Scenes;

namespace Tarnwing.Piloting;

/// <summary>Sees that a stage in play can be seen: no page lies over it, and its aircraft is drawn but for a blink.
/// </summary>
/// <remarks>A stage is in play while no popup is open, nothing has paused it and its aircraft has not gone down.
/// </remarks>
public sealed class StageWatch(Pilot game)
{
    /// <summary>How long a page that has just closed may take to fade away.</summary>
    private const double FadingSeconds = 1.5;

    /// <summary>What a blink may run over its own length, as its last frames fall between two looks.</summary>
    private const double BlinkMarginSeconds = 0.3;

    private EventManager? heard;
    private Scene? scene;
    private SceneObject? aircraft;
    private double blinkSeconds;
    private bool isPaused;
    private bool isDown;
    private (string Page, double Since)? covered;
    private double? hiddenSince;

    /// <summary>Throws if the stage has been covered or its aircraft hidden for too long.</summary>
    public void Look()
    {
        Listen();
        if (!IsInPlay())
        {
            (covered, hiddenSince) = (null, null);
            return;
        }

        var now = Clock.RealTime;
        var page = Sight.Shown().FirstOrDefault(widget => widget.Get<UIPage>() is not null)?.Name;
        covered = page is null ? null : covered is { } seen && seen.Page == page ? seen : (page, now);
        if (covered is var (over, since) && now - since > FadingSeconds)
        {
            throw new InvalidOperationException(
                $"The {scene!.Name} stage has run for {now - since:0.0} s under the page {over}, with no popup open: "
                + "the flight can't be seen, nor the pause reached.");
        }

        hiddenSince = IsDrawn(aircraft!) ? null : hiddenSince ?? now;
        if (now - hiddenSince > blinkSeconds + BlinkMarginSeconds)
        {
            throw new InvalidOperationException(
                $"The {scene!.Name} stage has run for {now - hiddenSince:0.0} s with its aircraft not drawn"
                + (blinkSeconds > 0 ? $", longer than its {blinkSeconds:0.0} s blink" : "")
                + $": {HiddenPart(aircraft!)} is switched off.");
        }
    }

    /// <summary>Whether its body shows: trails and sparks may go on behind a plane that has gone.</summary>
    private static bool IsDrawn(SceneObject actor) =>
        actor.SelfAndDescendants().Any(node => node.IsActiveInScene && node.Components.Any(
            part => IsBody(part) && part.IsLive));

    private static bool IsBody(Component part) => part is MeshRenderer or SpriteRenderer { Sprite: not null };

    /// <summary>The outermost object switched off between the aircraft and its body.</summary>
    private static string HiddenPart(SceneObject actor)
    {
        var body = actor.SelfAndDescendants().FirstOrDefault(node => node.Components.Any(IsBody));
        var way = body?.SelfAndAncestors().TakeWhile(node => node != actor.Parent).Reverse().ToList() ?? [];
        return way.FindIndex(node => !node.Active) is >= 0 and var off
            ? string.Join('/', way.Take(off + 1).Select(node => node.Name))
            : $"nothing of {actor.Name}";
    }

    // Each run has a bus of its own, and each stage begins unpaused and in the air as its scene is asked for: the
    // tutorial of a first flight pauses it while it is being built, before it is the active scene.
    private void Listen()
    {
        if (EventManager.Instance is { } bus && bus != heard)
        {
            (heard, isPaused, isDown) = (bus, false, false);
            bus.AddListener<TriggerLoadScene>(_ => (isPaused, isDown) = (false, false));
            bus.AddListener<TriggerPauseMiniGame>(pause => isPaused = pause.doPause);
            bus.AddListener<OnMiniGamePlayerDied>(_ => isDown = true);
            bus.AddListener<OnRingPlayerDeath>(_ => isDown = true);
            bus.AddListener<OnRevive>(_ => isDown = false);
            bus.AddListener<OnResetWave>(_ => isDown = false);
        }

        if (SceneManager.ActiveScene == scene)
            return;

        scene = SceneManager.ActiveScene;
        aircraft = scene.SelfAndDescendants().FirstOrDefault(node =>
            node.Tag is StageControllerBase.PLAYER_PLANE_TAG or RingsController.PLAYER_TAG);
        blinkSeconds = scene.SelfAndDescendants().SelectMany(node => node.Components).OfType<BlinkObject>()
            .Select(blink => (double)blink.maxTimeBlinking).DefaultIfEmpty(0).Max();
    }

    private bool IsInPlay() => aircraft is not null && !isPaused && !isDown && !game.IsLoading && game.OpenPopup is null;
}
