using Driplet.Platform;

namespace Driplet.Game.Ads;

/// <summary>Clears the ad service's cached files when its object goes away or the app closes, once.</summary>
public sealed class AdCacheCleaner : Behaviour
{
    private bool _cleared;

    /// <summary>Paths of the files removed, one a line; kept in memory only.</summary>
    public string RemovedFiles { get; private set; } = "";

    protected override void OnDestroy() => Clear();

    protected override void OnApplicationQuit() => Clear();

    public void Clear()
    {
        if (_cleared) return;
        _cleared = true;
        RemovedFiles += AdCache.Clear(App, GameSettings.Of(Engine).AdCacheFolder, Log);
    }
}
