using Brasserio.Features.FeatureUnlocks;

namespace Brasserio.Features.EventSeasons;

/// <summary>The season feature opens once the first table purchase tutorial is done or skipped.</summary>
public interface IEventSeasonFeatureUnlockModel : IFeatureUnlockProvider;
