namespace Brasserio.Packages.UiComponents;

/// <summary>A graphic whose shader values come from a property block handed to it.</summary>
public interface IPropertyBlockRenderer
{
    /// <summary>Takes the block's values as they are now; later changes to the block show only after the next call.</summary>
    void SetPropertyBlock(MaterialPropertyBlock block);
}
