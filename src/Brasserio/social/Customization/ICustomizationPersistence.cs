using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Customization.Persistence;

public interface ICustomizationPersistence : IRecordPersistence<CustomizationSavegame>
{
    /// <summary>Every value lands in the record at once.</summary>
    ReactiveProperty<bool> HasOpenedSocialPanelOnce { get; }
}
