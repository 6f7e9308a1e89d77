namespace Brasserio.Features.PersonalizedAds;

/// <summary>The pre-panel that says why the tracking question is asked.</summary>
public interface IPersonalizedAdsPanel;
