using System.Collections.Concurrent;

namespace Vorlane.Tovalin.Tests;

public class BakedTextureTests : RunTest
{
    // Ahead or not, the first draw gets the picture, and a draw after the host let it go paints it again.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyARunThatIsDrawnBakesAheadAndWhatItBakedIsHandedOverOnce(bool drawn)
    {
        if (drawn)
            Time.DrawnFrameCount++;
        using var started = new ManualResetEventSlim();
        ConcurrentQueue<int> bakers = [];
        var texture = new BakedTexture(2, 1, () =>
        {
            bakers.Enqueue(Environment.CurrentManagedThreadId);
            started.Set();
            return [1, 2, 3, 4, 5, 6, 7, 8];
        });

        Assert.Equal(drawn, started.Wait(TimeSpan.FromSeconds(drawn ? 10 : 0.2)));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], texture.Bake());
        Assert.Equal(8, texture.Bake().Length);

        int main = Environment.CurrentManagedThreadId;
        Assert.Equal(drawn ? [false, true] : [true, true], bakers.Select(thread => thread == main));
    }
}
