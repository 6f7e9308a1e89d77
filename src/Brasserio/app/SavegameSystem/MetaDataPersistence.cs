/*
 * Exposes one savegame metadata record as observable values and carries their changes back into
 * it. The constructor seeds the values from the record, and Initialize then ties each to its
 * field; until that call, a new stamp does not reach the record. The flow is one way: a field
 * written directly on the record does not show in the values.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.SavegameSystem;

/// <summary>The creation stamps are plain copies; the four stamps of the last writer go into the record as they are set.</summary>
public sealed class MetaDataPersistence : AbstractDisposableFeature, IMetaDataPersistence, IInitializable
{
    public MetaDataPersistence(MetaDataSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        CreatedAtUtc = savegame.CreatedAtUtc;
        ClientVersionCreatedAt = savegame.ClientVersionCreatedAt;
        ClientBuildCreatedAt = savegame.ClientBuildCreatedAt;
        UpdatedAtUtc = new ReactiveProperty<DateTime>(savegame.UpdatedAtUtc).AddTo(Disposer);
        ClientVersion = new ReactiveProperty<string>(savegame.ClientVersion).AddTo(Disposer);
        ClientBuild = new ReactiveProperty<string>(savegame.ClientBuild).AddTo(Disposer);
        PlayTimeTicks = new ReactiveProperty<long>(savegame.PlayTimeTicks).AddTo(Disposer);
    }

    public MetaDataSavegame Savegame { get; }
    public DateTime CreatedAtUtc { get; }
    public ReactiveProperty<DateTime> UpdatedAtUtc { get; }
    public string ClientVersionCreatedAt { get; }
    public string ClientBuildCreatedAt { get; }
    public ReactiveProperty<string> ClientVersion { get; }
    public ReactiveProperty<string> ClientBuild { get; }
    public ReactiveProperty<long> PlayTimeTicks { get; }

    public void Initialize()
    {
        // Subscribing to a ReactiveProperty emits its current value at once, so each of these
        // first writes back what the property holds: the seeded value, or a stamp set before this
        // call, which is therefore not lost.
        UpdatedAtUtc.Subscribe(v => Savegame.UpdatedAtUtc = v).AddTo(Disposer);
        ClientVersion.Subscribe(v => Savegame.ClientVersion = v).AddTo(Disposer);
        ClientBuild.Subscribe(v => Savegame.ClientBuild = v).AddTo(Disposer);
        PlayTimeTicks.Subscribe(v => Savegame.PlayTimeTicks = v).AddTo(Disposer);
    }
}
