namespace Brasserio.Features.Demo;

/// <summary>The sections of the demo panel.</summary>
public enum DemoTab
{
    Kitchen,
    Dining,
    Staff,
}
