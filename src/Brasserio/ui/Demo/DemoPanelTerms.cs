/*
 * Names the localization keys, fixed ones as constants and those of a tab built from its enum
 * name.
 */
namespace Brasserio.Features.Demo;

/// <summary>The demo panel's localization keys.</summary>
public static class DemoPanelTerms
{
    public const string Title = "DemoPanelTitle";
    public const string Collect = "DemoPanelCollect";
    public const string Collected = "DemoPanelCollected";
    public const string Upgrade = "DemoPanelUpgrade";
    public const string UpgradeUnavailable = "DemoPanelUpgradeUnavailable";

    /// <summary>
    /// DemoTab.Staff gives "DemoPanelTabStaff", so renaming an enum member changes the key.
    /// </summary>
    public static string TabTitle(DemoTab tab) => "DemoPanelTab" + tab;
    public static string TabText(DemoTab tab) => "DemoPanelText" + tab;
}
