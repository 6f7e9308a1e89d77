using Brasserio.Features.Customization;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;
using R3;

namespace Brasserio.Features.Friends;

/// <summary>Another player as shown: a friend's slot, a visited player.</summary>
public interface IPlayerProfileProvider
{
    string PlayerId { get; }
    bool IsFriend { get; }

    /// <summary>The last record given was a real one.</summary>
    bool IsVisible { get; }

    /// <summary>Plain text, cut to the display name's length.</summary>
    string Name { get; }

    PlayerRatingType Rating { get; }
    IAvatarCustomizationSkinProvider Avatar { get; }
    IReadOnlyDictionary<StarsTier, int> Stars { get; }
    double CustomerPoints { get; }

    /// <summary>After each record was applied.</summary>
    Observable<Unit> OnDataChanged { get; }

    /// <summary>After the avatar was brought up to date, also when nothing in it changed.</summary>
    Observable<Unit> OnAvatarChanged { get; }
}
