using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.PlayerVisits.Persistence;

/// <summary>One visited player; the rating is written straight into the record.</summary>
public sealed class PlayerVisitPersistence : RecordPersistence<PlayerVisitSavegame, PlayerVisitPersistence>, IPlayerVisitPersistence
{
    public PlayerVisitPersistence(PlayerVisitSavegame savegame) : base(savegame)
    {
        Rating = new ReactiveProperty<PlayerRatingType>(savegame.Rating, EnumEquality<PlayerRatingType>.Instance);
        // Lives as long as the record: nothing outside the savegame scope holds either.
        Rating.Subscribe(savegame, static (value, record) => record.Rating = value);
    }

    public string PlayerId => Savegame.PlayerId;
    public DateTime CreatedAtUtc => Savegame.CreatedAtUtc;
    public ReactiveProperty<PlayerRatingType> Rating { get; }
}
