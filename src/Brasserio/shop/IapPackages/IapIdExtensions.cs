using Brasserio.Packages.Extensions;

namespace Brasserio.Features.IapPackages;

public static class IapIdExtensions
{
    /// <summary>The name purchase analytics report for the package.</summary>
    public static string PackageName(this IapId id) =>
        id.GetStringRepresentation() ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No package name for this IAP id.");

    /// <summary>The season pass shows its own panels; the reward feedback shows nothing for it.</summary>
    public static bool SkipFeedback(this IapId id) => id == IapId.Event_Season_Pass;
}
