using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class BalanceTests
{
    /// <summary>A new player's first day, cut short, still finds its way to a box, an upgrade and a stake each time.</summary>
    [Fact]
    public void AMiddlingPlayersFirstDayUpgradesEarlyAndIsNeverShortOfAStake()
    {
        var week = new Week(Hand.Middling, seed: 1, days: 1, minutesPerSitting: 5);
        week.Play();

        Assert.Empty(week.Stuck);
        Assert.InRange(week.FirstUpgradeMinute ?? float.PositiveInfinity, 0, 15);
        Assert.True(week.BoxesOpened > 0);
        Assert.True(week.Arenas.Values.Sum(arena => arena.Matches) >= 4);
    }
}
