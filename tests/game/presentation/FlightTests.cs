/*
 * Checks the flights of reward icons towards their target and of cards into their slots. A Prize
 * serves as the bound model: its events start a burst, and the flight layer writes back to it when
 * an icon lands and when the burst ends. Tests find the flying views in the scene, so they can
 * compare positions as well as what the model was told.
 */
using Vorlane.Tovalin.Content;
using TargetType = Vorlane.Tovalin.UIItemFlyManager.TargetType;

namespace Vorlane.Tovalin.Tests;

public sealed class FlightTests : UiTest
{
    readonly Prize prize = new();

    static Vector3[] Icons => [.. Scenes.FindAll<UIFlyItem>().Select(item => item.Transform.Position)];

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void EachBurstReportsItsFirstLandingOnceWhateverTheTimeScale(float timeScale)
    {
        Flights.Layer().Spawn();
        Show(At(600, 1200, 40, 40).FlyTarget(TargetType.GoldReward), Source(count: 3));
        Time.Scale = timeScale;
        Step();

        for (int burst = 0; burst < 2; burst++)
        {
            prize.Fly.Invoke(false);
            Assert.Empty(Icons);
            prize.Fly.Invoke(true);
            Assert.Equal((3, false), (Icons.Length, prize.Landed));
            // The frame limit keeps a flight that never lands from hanging the test.
            while (!prize.Landed && Time.FrameCount < 600)
                Step();
            // The target's box of 40 by 40 at (600, 1200) has its centre here. At the first
            // landing the other icons may still be on their way, hence the range of 200.
            Assert.All(Icons, icon => Assert.InRange(Vector3.Distance(icon, new(620, 1220, 0)), 0, 200));
            StepSeconds(1);
        }

        // Three icons per burst but one true each. The false comes from the second burst, which
        // has to reset the flag before it can report again.
        Assert.Equal([true, false, true], prize.Writes);
    }

    /// <summary>
    /// A burst without icons still ends, after 0.6 seconds, and four icons make it 0.2 seconds
    /// longer. The checks stand 0.05 seconds on either side.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(4, 0.8f)]
    public void TheEndOfABurstKeepsItsOwnSchedule(int count, float seconds)
    {
        Flights.Layer().Spawn();
        Show(Source(count));
        Step();
        prize.Fly.Invoke(true);
        StepSeconds(seconds - 0.05f);
        Assert.Equal(0, prize.Ends);
        StepSeconds(0.1f);
        Assert.Equal(1, prize.Ends);
    }

    [Fact]
    public void QueuedViewsFlyInTurnEvenAfterTheListWasClearedInMidFlight()
    {
        SceneObject[] slots = [At(100, 100, 0, 0), At(200, 100, 0, 0)];
        Show(new DataContext { Source = prize }, slots[0], slots[1], new CollectionFlyBinder
        {
            collectionPath = nameof(Prize.Cards),
            flyConfig = [slots[0].Transform, slots[1].Transform],
            viewTemplate = new("Card", () =>
                At(0, 0, 0, 0, new DataContext(), new CollectionFlyItem { duration = 1, flyNextTime = 0.5f })),
            useQueue = true,
        });
        prize.Cards.Add(new());
        Step(5);
        // The first card is still in the air here, and its removal must not block the queue for
        // the cards added next.
        prize.Cards.Clear();
        for (int i = 0; i < 3; i++)
            prize.Cards.Add(new());

        // Short of the flyNextTime of 0.5, so the second card has not set off. Later both slots
        // are filled, and the third card, having no slot, shows no view.
        StepSeconds(0.4f);
        Assert.Single(Scenes.FindAll<CollectionFlyItem>());
        StepSeconds(2);
        Assert.Equal([100, 200], Scenes.FindAll<CollectionFlyItem>().Select(card => card.Transform.Position.X));
    }

    SceneObject Source(int count) => Flights
        .Burst(nameof(Prize.Fly), Content.Icons.Gold, count: count, spread: 0, donePath: nameof(Prize.Landed),
            allDonePath: nameof(Prize.End))
        .With(new DataContext { Source = prize });

    sealed class Prize
    {
        public BooleanEvent Fly { get; } = new();
        public ObservableList<object> Cards { get; } = [];
        public List<bool> Writes { get; } = [];
        /// <summary>
        /// Keeps each write, so a repeated or missing report shows up in Writes; the value read is
        /// the latest one written.
        /// </summary>
        public bool Landed { get => Writes is [.., true]; set => Writes.Add(value); }
        public int Ends { get; private set; }
        public Action End => () => Ends++;
    }
}
