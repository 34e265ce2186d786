namespace RySDK.Ad;

/// <summary>One loadable advertisement slot, as its manager sees it.</summary>
public interface IAd
{
    /// <summary>The unit's number within its manager, for logs and event names.</summary>
    int Id { get; }
    ADType ADType { get; }
    string AdUnitId { get; }

    /// <summary>Asks for non-personalised advertisements, from the next request on.</summary>
    bool IsNpa { get; set; }

    /// <summary>The unit that is requested when this one fails to load.</summary>
    IAd? NextAd { get; set; }
    AdState AdState { get; set; }
    AdState AdLoadState { get; set; }
    bool IsLoaded { get; }
    bool IsLoadedFromAdInstance { get; }

    /// <summary>The placement of the latest show.</summary>
    string? AdPos { get; }

    /// <summary>The unit shows cross-promotion instead of the service's advertisements.</summary>
    bool IsSelfAd { get; }

    void RequestAd(AdStateCallback handler);

    void Show(string? adPos);

    void Hide();
}
