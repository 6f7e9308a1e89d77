using Brasserio.Engine.Tweens;

namespace Brasserio.Packages.UiComponents;

public static class MaterialPropertyExtensions
{
    /// <summary>
    /// Tweens a shader value from what the block holds now to <paramref name="endValue"/>, handing the block to
    /// the renderer at every step. The caller owns the returned tween.
    /// </summary>
    public static ValueTween<float> DOSetFloat(this MaterialPropertyBlock materialPropertyBlock, TweenEngine tweens,
        IPropertyBlockRenderer renderer, string propertyId, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(materialPropertyBlock);
        ArgumentNullException.ThrowIfNull(renderer);
        return tweens.To(
            () => materialPropertyBlock.GetFloat(propertyId),
            value =>
            {
                materialPropertyBlock.SetFloat(propertyId, value);
                renderer.SetPropertyBlock(materialPropertyBlock);
            },
            endValue, duration);
    }
}
