/*
 * Checks that the daily bonus goes by calendar days, by moving the date between visits, asking
 * which day is due and then collecting it. An answer of -1 means that nothing is due.
 */
namespace RustbowlRally.Tests;

public class LoginBonusTests : CoreFixture
{
    [Theory]
    [InlineData("0 1 1 1 1 1 1 1 1", "0 1 2 3 4 5 6 0 1")] // a week, and round again
    [InlineData("0 1 2 1", "0 1 0 1")] // a missed day
    [InlineData("0 0 1", "0 -1 1")] // twice in one day
    [InlineData("0 1 -3 2 1 1", "0 1 -1 -1 -1 2")] // the clock set back
    public void TheBonusCountsCalendarDays(string daysBetweenVisits, string daysPaid)
    {
        List<int> paid = [];
        foreach (var days in daysBetweenVisits.Split(' ').Select(int.Parse))
        {
            // Each number is counted from the visit before. In "0 1 -3 2 1 1" the visits fall on
            // days 0, 1, -2, 0, 1 and 2, so payment resumes only on day 2, the first after the
            // last paid one.
            Restart(daysLater: days);
            paid.Add(AndroidVornInteract.GetDailyBonusLoginsDay());
            // The two queries must agree: the day already collected is negative exactly while a
            // bonus is due.
            Assert.Equal(paid[^1] >= 0, AndroidVornInteract.GetDailyBonusAlreadyGet() < 0);
            AndroidVornInteract.SetDailyLogin();
            Assert.Equal(paid.Last(day => day >= 0), AndroidVornInteract.GetDailyBonusAlreadyGet());
        }

        Assert.Equal(daysPaid, string.Join(' ', paid));
    }

    [Fact]
    public void MidnightBeginsTheNextDay()
    {
        game.Calendar.Now = new(2026, 12, 31, 23, 59, 0);
        AndroidVornInteract.SetDailyLogin();
        // Two minutes suffice, here across the end of a year as well.
        game.Calendar.Now += TimeSpan.FromMinutes(2);

        Assert.Equal(1, AndroidVornInteract.GetDailyBonusLoginsDay());
    }
}
