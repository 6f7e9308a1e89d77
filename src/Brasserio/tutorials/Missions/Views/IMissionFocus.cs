namespace Brasserio.Features.Missions;

/// <summary>What the mission panel's rows lead to: the place where a mission is done.</summary>
public interface IMissionFocus
{
    void Focus(IMissionProvider mission);
}
