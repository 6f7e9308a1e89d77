using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.LocalTestStore;

/// <summary>A purchase waiting for the player's answer in the store's confirmation panel.</summary>
public sealed record StoreConfirmationRequest(StoreProduct Product, Action<StoreConfirmationOutcome> Answer);
