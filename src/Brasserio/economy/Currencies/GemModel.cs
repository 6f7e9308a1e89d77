/*
 * Extends the plain balance with transaction events. A spend goes through the base class first and
 * is published only once it has succeeded, using the payload its caller built. A credit with a
 * source is added first, then published with a payload made here by the factory. The inherited Add
 * changes the balance without publishing anything.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Currencies;

/// <summary>The player's gems: the one currency whose spends and sourced credits reach analytics.</summary>
public sealed class GemModel : AbstractCurrencyModel, IGemModifier
{
    private readonly IEconomyTransactionEventBus _eventBus;
    private readonly IEconomyTransactionPayloadFactory _payloadFactory;
    private readonly ILogger _logger;

    public GemModel(IGemPersistence persistence, IEconomyTransactionEventBus eventBus,
        IEconomyTransactionPayloadFactory payloadFactory, ILogger logger) : base(persistence, logger)
    {
        _eventBus = eventBus;
        _payloadFactory = payloadFactory;
        _logger = logger;
    }

    public override CurrencyType CurrencyType => CurrencyType.Gems;

    public override bool TryDeduct(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload)
    {
        // Reported, not refused: a spend without analytics context is a bug of the caller, not of the player.
        if (source == EconomyTransactionSource.Untracked)
            _logger.Error("Untracked Premium Currency Transaction occurred!");
        if (payload is null)
            _logger.Error($"Source {source.GetStringRepresentation()} must have payload data");
        var deducted = base.TryDeduct(amount, source, payload);
        // A refused spend publishes nothing. A spend with no payload still lowers the balance, but
        // leaves no event.
        if (deducted && payload is not null) _eventBus.Publish(payload);
        return deducted;
    }

    public override void AddWithTransactionSource(double amount, EconomyTransactionSource source)
    {
        // Add makes the same check but returns nothing, so without this one a rejected amount
        // would still be published as received.
        if (!FiniteAmount.Check(amount, _logger, "add", CurrencyType)) return;
        Add(amount);
        _eventBus.Publish(_payloadFactory.CreateGameItemReceivedPayload(amount, source, GameItems.GameItemType.Gems));
    }
}
