/*
 * Gives season rewards per Id, with at most one premium and one non-premium row for the same Id.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Id), nameof(Param.IsPremium))]
public sealed class EventSeasonRewardsEntity : AbstractEntity<EventSeasonRewardsEntity.Param>
{
    public sealed class Param
    {
        public int Id;
        public bool IsPremium;
        public int GameItemId;
        public double Amount;
    }
}
