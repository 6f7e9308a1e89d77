namespace Brasserio.Features.Stars;

public interface IExperienceProviderRegistrar
{
    /// <summary>Adds the provider once; a second call is ignored.</summary>
    void Register(IExperienceGainProvider provider);
}
