using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.Analytics;

/// <summary>Taps on the interface that analytics follows (the cloud-save and settings screens).</summary>
public interface IUiInteractionEventBus : IDedicatedEventBus<UiInteractionPayload>;
