namespace Brasserio.Features.GameItems;

/// <summary>A feature that can be switched off and on (game items, A/B-tested features).</summary>
public interface ITogglableFeature
{
    void SetIsEnabled(bool value);
}
