namespace Brasserio.Services.StartRoutes;

/// <summary>What the command line adds to a route: the moment a scene's clock is held at, the one category a panel shows.</summary>
public sealed record StartRouteArguments(float? SceneTime = null, string? Category = null)
{
    public static readonly StartRouteArguments None = new();
}
