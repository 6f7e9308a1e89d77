using Brasserio.Packages.Disposers;

namespace Brasserio.Features.Missions;

internal static class MissionRequirementFactories
{
    /// <summary>A requirement made by its factory lives as long as the scope that made it.</summary>
    public static IMissionRequirementModifier Owned(MissionRequirementModel requirement, IDisposer disposer)
    {
        requirement.Inject(disposer);
        return requirement;
    }
}
