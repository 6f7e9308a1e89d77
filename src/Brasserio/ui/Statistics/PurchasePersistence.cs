using Brasserio.Features.IapPackages;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>A read-only view of one history entry; the stored ticks are turned into a time once.</summary>
public sealed class PurchasePersistence : IPurchasePersistence
{
    public PurchasePersistence(PurchaseSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        PurchasedAtUtc = new DateTime(savegame.PurchasedAtUtc, DateTimeKind.Utc);
    }

    public PurchaseSavegame Savegame { get; }
    public IapId IapId => Savegame.IapId;
    public DateTime PurchasedAtUtc { get; }
    public decimal LocalPrice => Savegame.LocalPrice;
    public string IsoCurrencyCode => Savegame.IsoCurrencyCode;
    public string TransactionId => Savegame.TransactionId;

    /// <summary>Builds a PurchasePersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<PurchaseSavegame, PurchasePersistence>(scope);
}
