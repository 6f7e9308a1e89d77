/*
 * Ties each progression offer to one restaurant and a required star count, with a duration in
 * seconds.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.IapId))]
public sealed class ProgressionOffersEntity : AbstractEntity<ProgressionOffersEntity.Param>
{
    public sealed class Param
    {
        public int IapId;
        public int RestaurantId;
        public int RequiredStars;
        public int DurationSeconds;
    }
}
