namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Id))]
public sealed class RestaurantsEntity : AbstractEntity<RestaurantsEntity.Param>
{
    public sealed class Param
    {
        public int Id;
        public bool IsUnlocked;
        public double StartCashAmount;
        public int StartAtMinute;
        public int RequiredStars;
        public int WarmupTimeSeconds;
    }
}
