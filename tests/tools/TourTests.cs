/*
 * Walks each tour in Tour.All as a test case of its own, in a fresh driver with that tour's
 * options, and demands at least one shot and no shot name used twice.
 */
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class TourTests
{
    public static TheoryData<string> Names => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryTourCanBeWalkedToItsEnd(string name)
    {
        var tour = Tour.All.Single(tour => tour.Name == name);
        List<string> shots = [];
        using var game = new Driver(tour.Options);
        tour.Walk(game, shots.Add);

        Assert.NotEmpty(shots);
        Assert.Distinct(shots);
    }
}
