/*
 * Turns the rows of the weights table into a lookup by reward type, which FullscreenFeedbackModel
 * uses as the last key when it sorts its queue.
 */
using Brasserio.Features.GameItems;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.RewardFeedback.Data;

public sealed class GameItemWeightsImporter : AbstractImporter, IGameItemWeightsData
{
    private readonly IReadOnlyDictionary<GameItemType, int> _gameItemWeights;

    /// <summary>
    /// Two rows for the same type make ToDictionary throw, so such a table fails at construction.
    /// </summary>
    public GameItemWeightsImporter(GameItemWeightsEntity weights) =>
        _gameItemWeights = weights.Params.ToDictionary(row => (GameItemType)row.GameItemType, row => row.Weight);

    public int GetWeight(GameItemType type) =>
        _gameItemWeights.TryGetValue(type, out var weight) ? weight : throw new KeyNotFoundException($"{nameof(GameItemWeightsEntity)} has no row for {type}.");
}
