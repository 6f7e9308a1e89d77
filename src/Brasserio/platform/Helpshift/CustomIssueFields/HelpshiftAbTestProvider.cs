using Brasserio.Packages.Lumeo;

namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>The last test the player was in; it still names a test after the test ended.</summary>
public sealed class HelpshiftAbTestProvider : IAbTestProvider, IHelpshiftActiveAbTestModifier
{
    private AbTestConfigurationDto _record = new();

    public string GetAbTestName() => _record.Name;

    public string GetAbTestGroup() => _record.Group;

    public void SetActiveAbTest(AbTestConfigurationDto record) => _record = record with { };
}
