namespace Brasserio.Features.ResourcesHud;

/// <summary>Changes a currency's roll time (the idle-cash popup rolls its earnings in slowly).</summary>
public interface IResourcesHudModifier : IResourcesHudProvider
{
    void SetAnimationSeconds(float time);

    /// <summary>Back to <see cref="ResourcesHudModel.DefaultAnimationSeconds"/>.</summary>
    void ResetAnimationSeconds();
}
