using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.Tutorials;

/// <summary>What every tutorial model needs besides its record, in one argument so that flows stay short.</summary>
public sealed class TutorialModelServices(ILogger logger, ITutorialArrowModifier arrow, ITutorialModeModifier tutorialMode,
    ISavegameScheduler scheduler, FrameProvider frames, TimeProvider clock)
{
    public ILogger Logger => logger;
    public ITutorialArrowModifier Arrow => arrow;
    public ITutorialModeModifier TutorialMode => tutorialMode;
    public ISavegameScheduler Scheduler => scheduler;
    public FrameProvider Frames => frames;
    public TimeProvider Clock => clock;
}
