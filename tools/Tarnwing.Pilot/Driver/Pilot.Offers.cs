namespace Tarnwing.Piloting;

public sealed partial class Pilot
{
    /// <summary>Off unless asked for, so that no timed offer opens over a test that knows nothing of it.</summary>
    /// <remarks>The offers that are live when the hangar opens still show their icons.</remarks>
    public bool MeetsOffers { get; set; }

    private sealed class OfferGuard(Pilot pilot) : Component
    {
        protected override void LateUpdate()
        {
            var offers = pilot.Game.Data.OfferBanner.Data;
            if (!pilot.MeetsOffers)
                offers.updateTimer = Math.Max(offers.updateTimer, 1);
        }
    }
}
