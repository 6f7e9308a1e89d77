namespace Brasserio.Features.GameItems;

public interface IGameItemProcessor
{
    void Process(IRewardItem item);

    /// <summary>Whether <see cref="Process"/> would find what it grants into.</summary>
    bool CanProcess(IRewardItem item);
}
