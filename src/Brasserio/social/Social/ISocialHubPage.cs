using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Social;

/// <summary>What a feature puts on one tab's page of the social hub; a tab whose page nobody fills says it is coming soon.</summary>
public interface ISocialHubPage
{
    SocialTabType Tab { get; }

    /// <summary>Builds the page's content under <paramref name="page"/>, of <paramref name="size"/>, once, as the hub is made.</summary>
    void Fill(UiNode page, Vector2 size);
}
