namespace Brasserio.Services.Installers;

/// <summary>A configuration that differs between the development and the production backend.</summary>
public sealed record EnvironmentConfig(Type Contract, object Development, object Production)
{
    public static EnvironmentConfig Of<T>(T development, T production) where T : class => new(typeof(T), development, production);
}
