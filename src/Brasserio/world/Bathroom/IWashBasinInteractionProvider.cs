using Brasserio.Features.Interactions;

namespace Brasserio.Features.Bathroom;

/// <summary>A wash basin, which guests share when none is free.</summary>
public interface IWashBasinInteractionProvider : IUnlockableInteractionProvider, ITimedInteraction;
