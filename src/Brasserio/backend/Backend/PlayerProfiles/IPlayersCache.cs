using System.Diagnostics.CodeAnalysis;

namespace Brasserio.Services.Backend.PlayerProfiles;

/// <summary>The players that may be visited.</summary>
public interface IPlayersCache : IPlayerProfileDtoCache
{
    bool TryGetFirst([NotNullWhen(true)] out IPlayerProfileDto? dto);
}
