/*
 * Passes the prompt's three stored values straight through to the savegame object, so that a
 * change by the model is in the savegame at once and nothing is cached here.
 */
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.PersonalizedAds.Persistence;

/// <summary>The personalised-ads prompt's record, read and written directly.</summary>
public sealed class PersonalizedAdsPanelPersistence(PersonalizedAdsPanelSavegame savegame) : IPersonalizedAdsPanelPersistence
{
    /// <summary>
    /// A null savegame fails at construction instead of at the first property access.
    /// </summary>
    public PersonalizedAdsPanelSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    public DateTime LastShownAtTimestamp
    {
        get => Savegame.LastShownAtTimestamp;
        set => Savegame.LastShownAtTimestamp = value;
    }

    public int PanelShownAmount
    {
        get => Savegame.PanelShownAmount;
        set => Savegame.PanelShownAmount = value;
    }

    public bool HasSeenNativePanel
    {
        get => Savegame.HasSeenNativePanel;
        set => Savegame.HasSeenNativePanel = value;
    }

    /// <summary>
    /// Ties the savegame type to this class for the PersistenceFactory base, which does the work
    /// with the given scope.
    /// </summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<PersonalizedAdsPanelSavegame, PersonalizedAdsPanelPersistence>(scope);
}
