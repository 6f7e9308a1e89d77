using Brasserio.Features.Friends;
using R3;

namespace Brasserio.Features.PlayerProfiles;

public interface IPlayerProfileSelectionProvider
{
    /// <summary>The profile shown; every opening tells, also of the same profile again.</summary>
    Observable<IPlayerProfileModifier> Selected { get; }

    IPlayerProfileModifier Current { get; }

    /// <summary>Each opening, after its selection; the panel's controller opens itself.</summary>
    Observable<Unit> OnOpenAsked { get; }
}
