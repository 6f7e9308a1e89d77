using Brasserio.Features.GameItems;

namespace Brasserio.Features.Actors;

/// <summary>The guests a restaurant has when it is loaded; none are seated while switched off.</summary>
public interface IWarmupCustomerSpawner : ITogglableFeature;
