using Brasserio.Features.GameItems;

namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.GameItemType))]
public sealed class GameItemWeightsEntity : AbstractEntity<GameItemWeightsEntity.Param>, IRowRules
{
    // Any game item type can reach the reward feedback, which sorts by this weight.
    public IEnumerable<string> Problems() => LevelRowRules.OnePerMember<GameItemType>(Params.Select(r => r.GameItemType), nameof(Param.GameItemType));

    public sealed class Param
    {
        public int GameItemType;
        public int Weight;
    }
}
