/*
 * Mirrors the save record's flag in a reactive property: the property starts from the record's
 * value, and a subscription made at construction writes each value back, so setting the property
 * updates the record.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Customization.Persistence;

public sealed class CustomizationPersistence : AbstractDisposableFeature, ICustomizationPersistence
{
    public CustomizationPersistence(CustomizationSavegame savegame)
    {
        Savegame = savegame;
        HasOpenedSocialPanelOnce = new ReactiveProperty<bool>(savegame.HasOpenedSocialPanelOnce).AddTo(Disposer);
        HasOpenedSocialPanelOnce.Subscribe(savegame, static (value, record) => record.HasOpenedSocialPanelOnce = value).AddTo(Disposer);
    }

    public CustomizationSavegame Savegame { get; }
    public ReactiveProperty<bool> HasOpenedSocialPanelOnce { get; }
}
