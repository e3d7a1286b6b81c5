namespace NightBite.Game.Ads;

/// <summary>What the fallback ad network tells whoever started it, loaded or showed a placement.</summary>
public interface IFallbackListener
{
    /// <summary>The network is ready to load placements.</summary>
    void OnInitializationComplete();

    /// <summary>The network could not start.</summary>
    void OnInitializationFailed(string error, string message);

    /// <summary>A placement holds an advertisement.</summary>
    void OnPlacementLoaded(string placement);

    /// <summary>A placement could not load.</summary>
    void OnPlacementLoadFailed(string placement, string error, string message);

    /// <summary>A placement's advertisement is on screen.</summary>
    void OnShowStart(string placement);

    /// <summary>The player clicked a placement's advertisement.</summary>
    void OnShowClick(string placement);

    /// <summary>A placement's advertisement has gone, with how its view ended.</summary>
    void OnShowComplete(string placement, FallbackCompletion state);

    /// <summary>A placement's advertisement could not be shown.</summary>
    void OnShowFailure(string placement, string error, string message);
}
