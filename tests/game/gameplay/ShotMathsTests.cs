/*
 * Checks calculations against numbers worked out by hand: the bend of a shot, easing curves, the
 * angle of a direction, a text cipher and the stages of a challenge. Each test hands its subject
 * all the input directly.
 */
using static Vorlane.CommonDefines.Enum_SingleRewardType;

namespace Vorlane.Tovalin.Tests;

public class ShotMathsTests : RunTest
{
    [Theory]
    [InlineData(0, 0, 0, 0, -0.024f)]
    [InlineData(0.5f, 0, 0, -0.006f, -0.024f)]
    [InlineData(-0.5f, 50, 0, 0.003f, -0.024f)]
    [InlineData(0.5f, 0, 400, -0.003f, -0.012f)]
    public void DropAndWindBendAShotAndEquipmentWeakensThem(float wind, float resistWind, float bonus, float x, float y)
    {
        // A wind of 0.5 bends x by -0.006, against its own sign. A ResistWind of 50 halves only
        // that sideways part, while an IncentiveBonus of 400 halves the drop too.
        var buffs = new Dictionary<BuffType, float> { [BuffType.ResistWind] = resistWind, [BuffType.IncentiveBonus] = bonus };
        var bend = Ballistics.Bend(30, new(wind, 3, 3), buffs);

        Assert.True(Vector3.Distance(new(x, y, 0), bend) < 1e-6f, $"{bend}");
    }

    [Fact]
    public void TheEasingFormsAreBuiltFromTheirFamilysCurve()
    {
        // Arguments run change, time, duration, start: 0.75 of 1.5 is halfway, and 1 - 0.5³ gives
        // 0.875.
        Assert.Equal(0.875f, ShooteEase.CubicOut(1, 0.75f, 1.5f, 0), 5);
        Assert.Equal(0.875f, ShooteEase.QuadInOut(1, 0.75f, 1, 0), 5);
        Assert.Equal(0.375f, ShooteEase.QuadOutIn(1, 0.25f, 1, 0), 5);
        // A time before the start counts as 0, where this curve still stands at half of 2^-10.
        // Time 9 of 1 below likewise stops at the end, 5 + 2.
        Assert.Equal(1 / 2048f, ShooteEase.ExpoInOut(1, -1, 1, 0), 6);
        Assert.Equal(7, ShooteEase.CircOut(2, 9, 1, 5), 5);
    }

    [Theory]
    [InlineData(1, 0, 360)]
    [InlineData(-1, 0, 180)]
    [InlineData(0, 1, 90)]
    [InlineData(0, -1, 270)]
    public void ADirectionBecomesAnAngleFromTheRight(float x, float y, float angle) =>
        Assert.Equal(angle, TovalinUtility.Dir2Angle(new(x, y, 0)), 3);

    [Fact]
    public void TheDeviceCipherRoundTripsAndAnswersNoneForDamagedInput()
    {
        byte[] iv = [1, 2, 3, 4, 5, 6, 7, 8];
        byte[] secret = TovalinUtility.EncryptTextToMemory("quiver", iv)!;

        Assert.Equal("quiver", TovalinUtility.DecryptTextFromMemory(secret, iv));
        Assert.Null(TovalinUtility.DecryptTextFromMemory(secret[..^1], iv));
    }

    [Fact]
    public void AChallengeCountsItsClearedStages()
    {
        var history = new SingleHistory(Gold, Silver, None);

        Assert.Equal((true, false, false), (history.GetChallengeClear(2), history.GetChallengeClear(3), history.GetChallengeClear(4)));
        // Two clears out of three make stage 3 current; two out of two stay at 2.
        Assert.Equal((3, 2), (history.GetChallengeCurrentStage(true), new SingleHistory(Gold, Gold).GetChallengeCurrentStage(true)));
        Assert.Equal((false, true), (new SingleHistory().GetChallengeAllClear(), new SingleHistory().GetChallengeNoneClear()));
    }
}
