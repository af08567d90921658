namespace Tarnwing.Scenes;

/// <summary>What a button that is paid by an ad may carry. Its own click asks for the ad.</summary>
public static class AdButtons
{
    extension(TextButton button)
    {
        public TextButton DimmedWithoutAds(GameContext game)
        {
            var tag = Kit.Text("ad_none", Styles.Small).On(Tone.Danger.Capsule).Padded(8, 2);
            button.Add(tag.Pinned(Anchor.Top.Centered).Inactive());
            return button.With(new NoAdsAvailableTagComponent(game.Data.AdsState, button.Fading())
            {
                overrideExistentAlpha = true,
                explainingTag = tag,
            });
        }

        /// <summary>Counts the views at that location, and shows a countdown once they are used up.</summary>
        public RewardedAdBlockerComponent LimitViews(GameFeature location, GameContext game) =>
            button.Attach(new RewardedAdBlockerComponent(location, button, button.Label, game.Settings.Ads));
    }
}
