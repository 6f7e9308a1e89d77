using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Customization.Persistence;

public interface INameCustomizationPersistence : IRecordPersistence<NameCustomizationSavegame>
{
    /// <summary>Every value lands in the record at once.</summary>
    ReactiveProperty<string> Name { get; }
}
