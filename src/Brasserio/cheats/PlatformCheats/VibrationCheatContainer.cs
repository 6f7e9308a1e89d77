using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Vibration;

namespace Brasserio.Features.PlatformCheats;

/// <summary>Each vibration pattern as a control asks for it, and the machine's plain buzz, which ignores the player's switch.</summary>
[Category("Vibration")]
public sealed class VibrationCheatContainer(IDisposer disposer, IVibrationStrategy vibrator) : AbstractCheatContainer(disposer)
{
    public void Fallback() => vibrator.Vibrate();

    public void Default() => VibrationService.Vibrate(VibrationType.Default);

    public void Pop() => VibrationService.Vibrate(VibrationType.Pop);

    public void Peek() => VibrationService.Vibrate(VibrationType.Peek);

    public void Nope() => VibrationService.Vibrate(VibrationType.Nope);
}
