/*
 * Hands out ads that load through the fault simulation and are shown by AdScreen. An Ad must be
 * loaded before Show, and AdScreen then reports to the same callback as Load.
 */
namespace Marrowick.Sandbox;

/// <summary>An ad service whose only ad is the game's own.</summary>
internal sealed class HouseAds(Faults faults) : IAdMediation
{
    public void Initialize(string networkKey, string testDevice) => Log.Info("Only house ads are shown.");

    public IAd Create(AdKind kind, string unitId, Action<AdEvent> report) => new Ad(faults, kind, report);

    private sealed class Ad(Faults faults, AdKind kind, Action<AdEvent> report) : IAd
    {
        private bool _destroyed;

        public bool IsLoaded { get; private set; }

        public void Load() => faults.Later(Errand.LoadAd, fault =>
        {
            // The answer comes later, and an ad destroyed meanwhile must neither become loaded nor
            // report.
            if (!_destroyed)
            {
                IsLoaded = fault == Fault.None;
                report(IsLoaded ? AdEvent.Loaded : AdEvent.FailedToLoad);
            }
        });

        public void Show()
        {
            // Otherwise nothing happens and nothing is reported.
            if (IsLoaded && AdScreen.Showing is null)
            {
                // One load is good for one showing.
                IsLoaded = false;
                AdScreen.Show(kind, report);
            }
        }

        public void Destroy() => (_destroyed, IsLoaded) = (true, false);
    }
}
