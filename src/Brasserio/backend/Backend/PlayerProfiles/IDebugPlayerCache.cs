/*
 * Lets cheats replace the visitable players; Enable lets backend refreshes through again.
 */
namespace Brasserio.Services.Backend.PlayerProfiles;

public interface IDebugPlayerCache
{
    void Enable();
    void SetLocalProfiles(IReadOnlyList<IPlayerProfileDto> profiles);
}
