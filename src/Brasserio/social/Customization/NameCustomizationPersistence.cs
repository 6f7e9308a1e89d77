/*
 * Keeps the player's name in a reactive property seeded from the save record, with a null name
 * read as empty, and writes each value of the property back into that record.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Customization.Persistence;

public sealed class NameCustomizationPersistence : AbstractDisposableFeature, INameCustomizationPersistence
{
    public NameCustomizationPersistence(NameCustomizationSavegame savegame)
    {
        Savegame = savegame;
        Name = new ReactiveProperty<string>(savegame.Name ?? string.Empty).AddTo(Disposer);
        Name.Subscribe(savegame, static (value, record) => record.Name = value).AddTo(Disposer);
    }

    public NameCustomizationSavegame Savegame { get; }
    public ReactiveProperty<string> Name { get; }
}
