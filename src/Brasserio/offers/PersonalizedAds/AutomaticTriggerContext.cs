namespace Brasserio.Features.PersonalizedAds;

/// <summary>The context of a tracking answer: why the prompt came, and how often it had been shown.</summary>
public sealed record AutomaticTriggerContext(string Reason, int PanelShownAmount);
