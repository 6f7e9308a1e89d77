namespace Brasserio.Features.Stars;

/// <summary>The next-star entry of the mission panel, as its controller fills it.</summary>
public interface IStarMissionItemView
{
    bool IsVisible { set; }
    string DescriptionText { set; }

    /// <summary>0 to 1: the experience so far over the experience that completes the next star.</summary>
    float Progress { set; }

    string ProgressText { set; }
}
