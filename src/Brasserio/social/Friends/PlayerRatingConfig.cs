/*
 * Maps a rating type to its sprite, turning the configured pairs into a dictionary on the first
 * lookup and reusing it afterwards.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.PlayerVisits;

namespace Brasserio.Features.Friends;

/// <summary>The picture every social view shows for a rating: a star, a heart, a snowflake for cool.</summary>
public sealed class PlayerRatingConfig(IReadOnlyList<(PlayerRatingType Type, UiSprite Sprite)> settings)
{
    public static readonly PlayerRatingConfig Default = new([
        (PlayerRatingType.Star, UiSprite.Picture("Star", Palette.White)),
        (PlayerRatingType.Love, UiSprite.Picture("Heart", Palette.White)),
        (PlayerRatingType.Cool, UiSprite.Picture("Snowflake", Palette.White)),
    ]);

    private Dictionary<PlayerRatingType, UiSprite>? _byType;

    public UiSprite GetRatingSprite(PlayerRatingType ratingType)
    {
        // A type listed twice makes ToDictionary throw here, at the first lookup, not at
        // construction.
        _byType ??= settings.ToDictionary(s => s.Type, s => s.Sprite);
        // A type without a pair throws instead of falling back, so a new enum value needs its own
        // entry in Default.
        return _byType.TryGetValue(ratingType, out var sprite)
            ? sprite
            : throw new NullReferenceException($"No setting defined for PlayerRatingType {ratingType}");
    }
}
