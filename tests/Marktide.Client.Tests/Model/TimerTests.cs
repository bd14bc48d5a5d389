using Marktide.Client.Tests.Support;

namespace Marktide.Client.Tests.Model;

public class TimerTests : ClientStateTest
{
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(0.5, false)]
    [InlineData(1, true)]
    public void ATimerIsFinishedAtItsEndAndFromOneSecondAfterIt(double secondsLate, bool isFinished)
    {
        var cargo = new Cargo { deliveryTime = Now + 10 };
        Clock.Advance(TimeSpan.FromSeconds(10 + secondsLate));
        Assert.Equal(isFinished, cargo.IsRemainingTimeFinished());
    }

    [Fact]
    public void AChangeOfTheClocksDoesNotChangeTheTimeLeft()
    {
        var at = new DateTime(1, 1, 1, 2, 0, 0);
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(at, 3, 28),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(at, 10, 28)
        );
        Clock.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.Zero, "Test", "Winter", "Summer", [summer])
        );
        Clock.SetUtcNow(new DateTimeOffset(2030, 3, 28, 1, 0, 0, TimeSpan.Zero));

        Assert.Equal(TimeSpan.FromHours(2), new Cargo { deliveryTime = Now + 7200 }.GetRemainingTimeSpan());
    }

    [Fact]
    public void EachRecordNamesItsOwnTimer()
    {
        var raided = new Building
        {
            beingUpgraded = true,
            upgradeFinish = 5,
            workingTime = 6,
        };
        raided.SetAttacked();
        WaitingEntity[] records =
        [
            new Cargo { deliveryTime = 5 },
            new Building
            {
                beingUpgraded = true,
                upgradeFinish = 5,
                notWorkingReason = StoppedReason.ATTACKED,
            },
            new Employee { upgradeFinish = 5 },
            new Shipping(),
            new ProductionSlot { beingUpgraded = true },
            new Marketing { finishTime = Now },
            raided,
            new Safe(),
            new Safe { openingTime = Now + 1 },
            new Research(),
        ];
        Assert.Equal(
            [
                (1, true, 5),
                (2, true, 5),
                (3, false, 5),
                (4, false, 0),
                (5, true, 0),
                (6, false, Now),
                (8, true, 6),
                (9, false, 0),
                (9, true, Now + 1),
                (10, false, 0),
            ],
            records.Select(record => (record.GetWaitingType(), record.IsWaiting(), record.GetFinishTime()))
        );
    }
}
