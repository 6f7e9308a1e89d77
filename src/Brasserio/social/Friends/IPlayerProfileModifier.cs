using Brasserio.Services.Backend;

namespace Brasserio.Features.Friends;

public interface IPlayerProfileModifier : IPlayerProfileProvider
{
    /// <summary>Shows the record; null shows the default record and hides the profile.</summary>
    void SetPlayerDto(IPlayerProfileDto? dto);

    void SetIsFriend(bool value);

    /// <summary>Builds the avatar the first time; later records keep it up to date by themselves.</summary>
    void InitializeAvatar();
}
