/*
 * Names the steps of the progress profile; the CSV prints these names verbatim.
 */
namespace Brasserio.Features.Profilers;

public enum ProgressProfileEvent
{
    StartTutorialComplete = 0,
    BuyTableTutorialStart = 1,
    AreaUnlock = 2,
    TableUnlock = 3,
    StarUnlock = 4,
    VipAdWatch = 5,
    RateUsPopUp = 6,
    IdleCashCollected = 7,
    IdleCashDoubled = 8,
}
