namespace Brasserio.Services.LocalAdPlayer;

/// <summary>How a shown local advert ends.</summary>
public enum LocalAdOutcome
{
    /// <summary>Watched to the end: the reward, then the advert closes.</summary>
    Complete,

    /// <summary>Closed before the end: no reward.</summary>
    Close,

    /// <summary>The advert could not be displayed.</summary>
    Fail,
}
