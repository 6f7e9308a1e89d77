/*
 * Opens the rating panel straight through the panel service, with no condition tested before the
 * call, so each press asks for it again.
 */
using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.Panels;
using Brasserio.Features.RateUs;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.SocialCheats;

/// <summary>The rating prompt, whatever its conditions say.</summary>
[Category("Rate Us")]
public sealed class RateUsCheatContainer(IOpenPanelService panels, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    public void TriggerPopUp() => panels.OpenPanel<RateUsPanelView>();
}
