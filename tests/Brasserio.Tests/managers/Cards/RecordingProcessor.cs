/*
 * Both Process overloads append to the one Granted list in call order, so a test can read the
 * grants while no item amount changes.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Tests.Managers.Cards;

/// <summary>Keeps what would have been granted.</summary>
public sealed class RecordingProcessor : IGameItemProcessorFacade
{
    public List<IRewardItem> Granted { get; } = new();
    public void Process(IRewardItem item) => Granted.Add(item);
    public void Process(IEnumerable<IRewardItem> items) => Granted.AddRange(items);
}
