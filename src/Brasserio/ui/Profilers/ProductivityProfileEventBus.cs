/*
 * Carries productivity events to subscribers, with all behaviour inherited from its base.
 */
using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.Profilers;

public sealed class ProductivityProfileEventBus : AbstractScopedEventBus<IProductivityEvent>, IProductivityProfileEventBus;
