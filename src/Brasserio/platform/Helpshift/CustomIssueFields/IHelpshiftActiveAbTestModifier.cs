/*
 * Lets other code supply the test that tickets name.
 */
using Brasserio.Packages.Lumeo;

namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IHelpshiftActiveAbTestModifier
{
    void SetActiveAbTest(AbTestConfigurationDto record);
}
