/*
 * Checks InstantTimeSkipModel, which offers at night to jump the game clock to the morning in
 * return for a video. Model() sets the clock to 600, outside the window, and builds the model with
 * a window of 1200 to 1380, a reminder at 1320 and a target of 360; the tests then move the clock
 * and the video fake and read IsAvailable.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.TimeSkip;
using Brasserio.Features.TimeSkip.Data;

namespace Brasserio.Tests.Economy.InstantBonuses;

public sealed class InstantTimeSkipModelTests
{
    private readonly FakeGameClock _gameTime = new();
    private readonly FakeVideos _videos = new();

    private FakeVideo Video => _videos[AdLocation.InstantSunrise];

    private InstantTimeSkipModel Model()
    {
        _gameTime.SetMinute(600);
        // One fake fills both clock parameters, so the jump the model makes shows in the time the
        // tests read.
        return new InstantTimeSkipModel(new FakeData(1200, 1380, 1320, 360), _gameTime, _gameTime, _videos);
    }

    /// <summary>
    /// Both ends belong to the window: 1200 and 1380 are in, half a minute further out is not.
    /// </summary>
    [Theory]
    [InlineData(1199.5, false)]
    [InlineData(1200, true)]
    [InlineData(1380, true)]
    [InlineData(1380.5, false)]
    public void The_offer_stands_inside_the_night_window(double minute, bool available)
    {
        var model = Model();

        _gameTime.SetMinute(minute);

        Assert.Equal(available, model.IsAvailable.CurrentValue);
    }

    // Each step: the minute the clock reaches, whether the player declines there, and whether it is offered then.
    [Theory]
    [InlineData("1250 decline -; 1300 - no; 1320 - yes; 1330 decline -; 1340 - no; 1379 - no")]
    [InlineData("1330 decline -; 1340 - no; 1379 - no")]
    [InlineData("1320 decline -; 1321 - no")]
    public void A_declined_offer_returns_once_at_the_reminder_and_then_stays_away(string script)
    {
        // Declined at 1250, the offer is back at 1320 and a second refusal at 1330 is final; a
        // first refusal at 1320 or later leaves no reminder to come.
        var model = Model();
        // The trimming matters: the blank after a semicolon would otherwise become an empty first
        // part and shift the minute.
        foreach (var step in script.Split(';', StringSplitOptions.TrimEntries))
        {
            var parts = step.Split(' ');
            _gameTime.SetMinute(double.Parse(parts[0]));
            if (parts[1] == "decline")
            {
                Assert.True(model.IsAvailable.CurrentValue, step);
                model.Dismiss();
                Assert.False(model.IsAvailable.CurrentValue, step);
            }
            else Assert.Equal(parts[2] == "yes", model.IsAvailable.CurrentValue);
        }
    }

    [Fact]
    public void Without_a_video_it_is_offered_only_when_the_skip_is_free()
    {
        var model = Model();
        Video.Available.Value = false;
        _gameTime.SetMinute(1250);
        Assert.False(model.IsAvailable.CurrentValue);

        Video.Free.Value = true;

        Assert.True(model.IsAvailable.CurrentValue);
        Assert.True(model.CanSkip.CurrentValue);
    }

    [Fact]
    public void A_successful_video_moves_the_clock_to_the_morning()
    {
        var model = Model();
        _gameTime.SetMinute(1250);

        model.ShowAd();
        // Starting the video leaves the time alone; the jump comes with its success.
        Assert.Equal(1250, _gameTime.TotalMinutes.CurrentValue);
        Video.Succeed();

        Assert.Equal(360, _gameTime.TotalMinutes.CurrentValue);
        Assert.False(model.IsAvailable.CurrentValue);
    }

    private sealed record FakeData(int AvailableFromMinute, int AvailableToMinute, int RemindAtMinute, int SkipToMinute) : ITimeSkipData;
}
