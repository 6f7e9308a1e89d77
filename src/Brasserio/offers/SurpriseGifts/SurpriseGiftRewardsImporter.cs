/*
 * Indexes the gift table by step at construction and creates a step's reward on request. A
 * repeated step fails construction rather than letting one row silently win.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.SurpriseGifts.Data;

/// <summary>The gift of each step of the cycle.</summary>
public sealed class SurpriseGiftRewardsImporter : ISurpriseGiftRewardsData
{
    private readonly Dictionary<int, SurpriseGiftRewardsEntity.Param> _steps = new();
    private readonly IGameItemData _gameItems;

    public SurpriseGiftRewardsImporter(SurpriseGiftRewardsEntity table, IGameItemData gameItems)
    {
        _gameItems = gameItems;
        foreach (var row in table.Params)
        {
            if (!_steps.TryAdd(row.Step, row))
                throw new InvalidDataException($"{nameof(SurpriseGiftRewardsEntity)}: the step {row.Step} has more than one row.");
        }
    }

    /// <summary>
    /// Returns exactly one item or throws, never an empty array; a step absent from the table is an
    /// error for the caller.
    /// </summary>
    public IRewardItem[] GetRewardItems(int step) =>
        _steps.TryGetValue(step, out var row)
            ? [_gameItems.CreateRewardItem(row.GameItemId, row.Amount)]
            : throw new KeyNotFoundException($"{nameof(SurpriseGiftRewardsEntity)} has no row for the step {step}.");
}
