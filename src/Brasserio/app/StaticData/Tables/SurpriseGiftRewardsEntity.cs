/*
 * Lists surprise gift rewards by step; a step may give several different items.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Step), nameof(Param.GameItemId))]
public sealed class SurpriseGiftRewardsEntity : AbstractEntity<SurpriseGiftRewardsEntity.Param>
{
    public sealed class Param
    {
        public int Step;
        public int GameItemId;
        public double Amount;
    }
}
