using Brasserio.Features.Stars;
using R3;

namespace Brasserio.Tests.Income.Stars;

/// <summary>A component whose experience the test sets; each change is announced as a gain.</summary>
public sealed class FakeExperience(int experience = 0) : IExperienceGainProvider
{
    private readonly Subject<Unit> _gained = new();
    private int _experience = experience;

    public int TotalExperience
    {
        get => _experience;
        set
        {
            _experience = value;
            _gained.OnNext(Unit.Default);
        }
    }

    public Observable<Unit> OnExperienceGained => _gained;
}
