using Brasserio.Features.Customization;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend.PlayerProfiles;

namespace Brasserio.Features.Friends;

/// <summary>One friend slot: a profile marked as friend, with its place on the friends leaderboard.</summary>
public sealed class FriendModel : PlayerProfileModel, IFriendModifier, ILeaderboardRankModifier
{
    public FriendModel(IPlayerDtoFactory dtos, IFactory<AvatarCustomizationInMemoryModel> customizations,
        IFactory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, IAvatarCustomizationSkinModifier> skins) : base(dtos, customizations, skins) =>
        SetIsFriend(true);

    public int Rank { get; private set; }
    public double Value => CustomerPoints;

    public void SetRank(int value) => Rank = value;
}
