using Brasserio.Features.Rooms;

namespace Brasserio.Features.Missions;

public interface IMissionProvider : IObjectiveProvider
{
    IReadOnlyList<IMissionRequirementModifier> Requirements { get; }
    bool IsAreaRelated { get; }

    /// <summary>The area of the first requirement about one, or of the first requirement when none is.</summary>
    AreaType AreaType { get; }
}
