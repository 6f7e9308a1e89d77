namespace Brasserio.Services.Attribution;

/// <summary>Marks the attribution service among the analytics providers.</summary>
public interface IAppsFlyerService
{
}
