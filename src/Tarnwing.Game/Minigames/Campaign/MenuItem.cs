namespace Corvane.Minigames;

/// <summary>One entry of the campaign's carousel. By itself it is the locked teaser of a minigame to come.</summary>
public class MenuItem(string localizationItemKey, GameMode minigameMode, Sprite picture)
{
    public const string TeaserKey = "fake_minigame";

    public GameMode Mode => minigameMode;

    public bool isLocked => localizationItemKey == TeaserKey;

    /// <summary>Counted from 1.</summary>
    public int currentLevel { get; protected set; } = 1;

    public string txtRewards { get; protected set; } = "?";

    public string objective { get; protected set; } = "?";

    public string GetLocalizationKey() => localizationItemKey;

    public Sprite GetBannerImage() => picture;

    public virtual void UpdateMinigameData() { }
}
