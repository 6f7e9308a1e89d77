namespace Brasserio.Services.Authentication;

/// <summary>The installation's random login key: made once, then the same on every run.</summary>
public interface IInstallationKey
{
    string Get();
}
