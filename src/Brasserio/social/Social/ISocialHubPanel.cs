namespace Brasserio.Features.Social;

/// <summary>The social hub; the ratings given in it are sent when it closes.</summary>
public interface ISocialHubPanel;
