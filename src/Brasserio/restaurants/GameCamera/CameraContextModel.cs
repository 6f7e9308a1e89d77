/*
 * Holds the current camera context, Game at the start, as a reactive property: SetContext writes
 * it, and subscribers hear only of a value that differs.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.GameCamera;

public sealed class CameraContextModel : AbstractDisposableFeature, ICameraContextModifier
{
    private readonly ReactiveProperty<CameraContext> _context = new(CameraContext.Game, EnumEquality<CameraContext>.Instance);

    public CameraContextModel() => _context.AddTo(Disposer);

    public ReadOnlyReactiveProperty<CameraContext> Context => _context;

    public void SetContext(CameraContext value) => _context.Value = value;
}
