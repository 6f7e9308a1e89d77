/*
 * Mirrors the record's two dates as reactive properties: each is loaded from the savegame once,
 * and later changes to a property are copied back into that same record. A date written directly
 * to the record does not reach the properties.
 */
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.AdCampaigns.Persistence;

public sealed class AdCampaignPersistence : RecordPersistence<AdCampaignSavegame, AdCampaignPersistence>, IAdCampaignPersistence, IDisposable
{
    private readonly CompositeDisposable _disposer = new();

    public AdCampaignPersistence(AdCampaignSavegame savegame) : base(savegame)
    {
        StartsAt = new ReactiveProperty<DateTime>(savegame.StartsAt).AddTo(_disposer);
        EndsAt = new ReactiveProperty<DateTime>(savegame.EndsAt).AddTo(_disposer);
        // Subscribing emits the current value at once, so the first write only puts back the date
        // just loaded.
        StartsAt.Subscribe(savegame, static (value, record) => record.StartsAt = value).AddTo(_disposer);
        EndsAt.Subscribe(savegame, static (value, record) => record.EndsAt = value).AddTo(_disposer);
    }

    public ReactiveProperty<DateTime> StartsAt { get; }
    public ReactiveProperty<DateTime> EndsAt { get; }

    public void Dispose() => _disposer.Dispose();
}
