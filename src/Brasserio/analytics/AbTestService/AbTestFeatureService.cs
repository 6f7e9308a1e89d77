/*
 * Connects the feature states held by the model to the registered IAbTestFeature objects, matched
 * by name. The constructor first indexes the features, then applies the states already present,
 * and last subscribes to additions and replacements. Added and Replaced decide which call a
 * feature gets, and the manual ActivateFeature goes through them too. On disposal, DeactivateAll
 * walks the model's states.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Packages.Lumeo;

/// <summary>
/// Switches the registered game features as their states change: on, off, or a new payload. Each game scope starts
/// with every feature off and ends by switching off those that are on.
/// </summary>
public sealed class AbTestFeatureService : AbstractDisposableFeature, ICheatAbTestFeatureService
{
    private readonly ILumeoLogger _logger;
    private readonly IAbTestFeatureModel _model;
    /// <summary>
    /// Names are compared ordinally, so a state whose name differs only in case finds no feature.
    /// </summary>
    private readonly Dictionary<string, IAbTestFeature> _features = new(StringComparer.Ordinal);

    public AbTestFeatureService(ILumeoLogger logger, IAbTestFeatureModel model, IEnumerable<IAbTestFeature> features)
    {
        _logger = logger;
        _model = model;
        foreach (var feature in features)
            if (!_features.TryAdd(feature.Feature, feature))
                throw new InvalidOperationException($"Two A/B test features are registered for '{feature.Feature}'.");
        Disposable.Create(DeactivateAll).AddTo(Disposer);
        // States already held are applied here, as the subscriptions below serve later changes;
        // the copy keeps the loop valid if the dictionary changes meanwhile.
        foreach (var (name, state) in model.FeatureStates.ToList()) Added(name, state);
        model.FeatureStates.ObserveAdd().Subscribe(e => Added(e.Key, e.Value)).AddTo(Disposer);
        // Switching off arrives here as well: AbTestFeatureModel sets a state to null instead of
        // removing its key.
        model.FeatureStates.ObserveReplace().Subscribe(e => Replaced(e.Key, e.OldValue, e.NewValue)).AddTo(Disposer);
    }

    /// <summary>
    /// Compares the requested payload with the state the model holds and does not write to the
    /// model. With "a" held, asking for "b" updates the feature, and asking for "a" does nothing.
    /// </summary>
    public void ActivateFeature(string featureType, string? featurePayload)
    {
        var state = new AbTestFeatureState(featurePayload ?? "");
        if (_model.FeatureStates.TryGetValue(featureType, out var held)) Replaced(featureType, held, state);
        else Added(featureType, state);
    }

    public void DeactivateFeature(string featureType)
    {
        if (FeatureFor(featureType) is not { } feature) return;
        _logger.Debug("Deactivating feature '{0}'", featureType);
        feature.DeactivateFeature();
    }

    private void Added(string name, AbTestFeatureState? state)
    {
        if (state is null || FeatureFor(name) is not { } feature) return;
        _logger.Debug("Activating feature '{0}' with payload: {1}", name, state.Payload);
        feature.ActivateFeature(state.Payload);
    }

    private void Replaced(string name, AbTestFeatureState? old, AbTestFeatureState? state)
    {
        if (FeatureFor(name) is not { } feature) return;
        // Null to null and an equal payload match no case, so the model may rewrite an unchanged
        // state without the feature noticing.
        switch (old, state)
        {
            case (null, { } on):
                _logger.Debug("Activating feature '{0}' with payload: {1}", name, on.Payload);
                feature.ActivateFeature(on.Payload);
                break;
            case ({ }, null):
                _logger.Debug("Deactivating feature '{0}'", name);
                feature.DeactivateFeature();
                break;
            case ({ } before, { } after) when before.Payload != after.Payload:
                _logger.Debug("Updating feature '{0}' with new payload: {1}", name, after.Payload);
                feature.UpdateFeature(before.Payload, after.Payload);
                break;
        }
    }

    /// <summary>
    /// Logs a warning for a name without a registered feature and returns null, so a test for an
    /// unknown feature is skipped instead of failing.
    /// </summary>
    private IAbTestFeature? FeatureFor(string name)
    {
        if (_features.TryGetValue(name, out var feature)) return feature;
        _logger.Warning("No feature registered for AB Test feature type '{0}'", name);
        return null;
    }

    /// <summary>
    /// Looks features up directly, not through FeatureFor, so unregistered names raise no warnings
    /// while the scope ends.
    /// </summary>
    private void DeactivateAll()
    {
        foreach (var (name, state) in _model.FeatureStates)
            if (state is not null && _features.TryGetValue(name, out var feature)) feature.DeactivateFeature();
    }
}
