using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials;
using R3;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>What every start step of the optional chain needs, in one argument so that the eight stay short.</summary>
public sealed class OptionalTutorialServices(ITutorialCollectionProvider tutorials, ITutorialModeModifier tutorialMode, ISavegameScheduler scheduler,
    ITutorialVariantProvider variant, IPanelManagementService panels, FrameProvider frames)
{
    public ITutorialCollectionProvider Tutorials => tutorials;
    public ITutorialModeModifier TutorialMode => tutorialMode;
    public ISavegameScheduler Scheduler => scheduler;
    public ITutorialVariantProvider Variant => variant;
    public IPanelManagementService Panels => panels;
    public FrameProvider Frames => frames;
}
