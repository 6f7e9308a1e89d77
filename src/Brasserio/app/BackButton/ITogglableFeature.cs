namespace Brasserio.Services.BackButton;

/// <summary>A feature that can be switched off and on again.</summary>
public interface ITogglableFeature
{
    void SetIsEnabled(bool isEnabled);
}
