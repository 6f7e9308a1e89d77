/*
 * Adds a login flag that holders can both watch and set to the login reward's savegame
 * persistence.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Facebook.Persistence;

public interface IFacebookLoginRewardPersistence : IRecordPersistence<FacebookLoginRewardSavegame>
{
    ReactiveProperty<bool> HasLoggedIn { get; }
}
