using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.Profilers;

/// <summary>Part of every build: guests paying at an earn-cash interaction are told here, profiled or not.</summary>
public interface IProductivityProfileEventBus : IDedicatedEventBus<IProductivityEvent>;
