/*
 * Checks timers that end at a stored second: when they count as finished, how much time they show,
 * and which server timer each record stands for. Records get times relative to Now or small fixed
 * numbers that are easy to recognise. The last test pairs records with expected triples by
 * position, so both lists must be extended together.
 */
using Marktide.Client.Tests.Support;
using TimerType = Marktide.Server.Core.TimerType;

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
        // One in the morning UTC is an hour before summer time starts at two. The end, 7200
        // seconds later, reads 04:00 on a local clock, so subtracting wall-clock times would give
        // three hours instead of two.
        Clock.SetUtcNow(new DateTimeOffset(2030, 3, 28, 1, 0, 0, TimeSpan.Zero));

        Assert.Equal(TimeSpan.FromHours(2), new Cargo { deliveryTime = Now + 7200 }.GetRemainingTimeSpan());
    }

    // A record's timer kind is what the server's finish-now route reads, so it must be the server's kind of it.
    [Fact]
    public void EachRecordNamesItsOwnTimer()
    {
        var raided = new Building
        {
            beingUpgraded = true,
            upgradeFinish = 5,
            workingTime = 6,
        };
        // After this call the record reports the raid's timer, ending at workingTime 6, and not
        // the upgrade's, ending at 5. The other attacked building only has its reason set and no
        // workingTime, and it keeps the upgrade's timer.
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
        // A finish time alone doesn't mean waiting: the employee has 5 but isn't being upgraded.
        // The cast compares by number, so the client must number its timer kinds as the server
        // does.
        Assert.Equal(
            [
                (TimerType.Cargo, true, 5),
                (TimerType.Building, true, 5),
                (TimerType.Employee, false, 5),
                (TimerType.Shipping, false, 0),
                (TimerType.ProductionSlot, true, 0),
                (TimerType.Marketing, false, Now),
                (TimerType.RaidedBuilding, true, 6),
                (TimerType.Safe, false, 0),
                (TimerType.Safe, true, Now + 1),
                (TimerType.Research, false, 0),
            ],
            records.Select(record => ((TimerType)record.GetWaitingType(), record.IsWaiting(), record.GetFinishTime()))
        );
    }
}
