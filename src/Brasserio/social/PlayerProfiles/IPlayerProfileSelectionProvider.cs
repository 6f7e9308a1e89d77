using Brasserio.Features.Friends;
using R3;

namespace Brasserio.Features.PlayerProfiles;

public interface IPlayerProfileSelectionProvider
{
    /// <summary>The profile shown; every opening tells, also of the same profile again.</summary>
    Observable<IPlayerProfileModifier> Selected { get; }

    IPlayerProfileModifier Current { get; }
}
