using Brasserio.Features.Customization;

namespace Brasserio.Services.Backend.Profiles;

public interface IPlayerDataBackendService
{
    /// <summary>Sends the avatar's saved state 5 s from now, as public user data other players read.</summary>
    void UploadAvatar(IAvatarCustomizationProvider avatar);
}
