namespace Brasserio.Tests.Analytics.Profiling;

/// <summary>The frame-rate line's switch is one for the process: the tests that flip it take turns.</summary>
[CollectionDefinition(Name)]
public sealed class FpsOverlaySwitchCollection
{
    public const string Name = "FpsOverlaySwitch";
}
