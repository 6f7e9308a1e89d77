namespace Brasserio.Features.PersonalizedAds;

/// <summary>What led to the personalised-ads prompt, as analytics is told.</summary>
public enum PanelTriggerReason
{
    FirstBigTableUnlocked = 0,
    Automatic24HoursPassed = 1,
}
