/*
 * Builds one model per stored record when constructed and afterwards only looks them up by key.
 * The set is fixed from then on, so a milestone must already be in the persistence at that moment
 * to have a model.
 */
using Brasserio.Features.FirstTimeProgression.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.FirstTimeProgression;

/// <summary>The player's first-time milestones, one model per stored record.</summary>
public sealed class FirstTimeProgressionCollectionModel : IFirstTimeProgressionCollectionProvider
{
    private readonly Dictionary<FirstTimeProgressionEvent, IFirstTimeProgressionModifier> _models;

    /// <summary>
    /// ToDictionary throws on a repeated key, so this relies on the persistence having joined
    /// duplicate records beforehand.
    /// </summary>
    public FirstTimeProgressionCollectionModel(IFirstTimeProgressionCollectionPersistence persistence,
        IFactory<IFirstTimeProgressionPersistence, IFirstTimeProgressionModifier> models) =>
        _models = persistence.All.ToDictionary(record => record.Key, models.Create);

    public IFirstTimeProgressionModifier this[FirstTimeProgressionEvent key] => _models.TryGetValue(key, out var model)
        ? model
        : throw new KeyNotFoundException($"No first-time milestone {key} ({(int)key}) is stored.");
}
