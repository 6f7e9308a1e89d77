using Brasserio.Features.Idle;

namespace Brasserio.Features.ABTesting;

/// <summary>The fixed early-game revenue as cash per second of the open day; it counts with the parking's income.</summary>
public interface IFixedIdleCashPerSecondProvider : IIdleCashPerSecondProvider;
