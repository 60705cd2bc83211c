namespace Vorlane.Tovalin.Tools;

/// <summary>
/// A middling player's first week, in simulated time: two sittings a day, each of so many minutes of play, with the
/// day's gift, the boxes that wins bring, and the gear that they pay for.
/// </summary>
public sealed class Week(Hand hand, int seed, int days = 7, float minutesPerSitting = 15)
{
    const int SittingsPerDay = 2;

    public Dictionary<SessionType, Tally> Arenas { get; } = [];

    /// <summary>Minutes of play before the first upgrade, if it came.</summary>
    public float? FirstUpgradeMinute { get; private set; }

    public int Upgrades { get; private set; }
    public int BoxesOpened { get; private set; }

    /// <summary>The times that the player could not pay even the cheapest stake, with the day and the gold left.</summary>
    public List<string> Stuck { get; } = [];

    public long LeastGold { get; private set; } = long.MaxValue;
    public long EndGold { get; private set; }
    public int EndLevel { get; private set; }

    /// <summary>The pieces worn at the end, with their levels.</summary>
    public Dictionary<string, int> EndGear { get; } = [];

    public List<string> Diary { get; } = [];

    public void Play()
    {
        using var game = new Driver(new() { Seed = seed });
        game.FollowTutorial();
        var player = new MiddlingPlayer(game, new(seed), hand);
        long played = game.Frames;
        Diary.Add($"after the lesson, {played / (float)Soak.FramesPerMinute:0.0} minutes: {MiddlingPlayer.Gold} gold");
        for (int day = 1; day <= days; day++)
        {
            for (int sitting = 0; sitting < SittingsPerDay; sitting++)
            {
                if (day > 1 || sitting > 0)
                    game.Restart(sitting == 0 ? TimeSpan.FromHours(15) : TimeSpan.FromHours(4));
                long start = game.Frames;
                player.TakeDailyGift();
                long end = start + (long)(minutesPerSitting * Soak.FramesPerMinute);
                while (game.Frames < end)
                {
                    BoxesOpened += player.OpenReadyBoxes();
                    int bought = player.ImproveGear();
                    if (bought > 0 && FirstUpgradeMinute is null)
                        FirstUpgradeMinute = (played + game.Frames - start) / (float)Soak.FramesPerMinute;
                    Upgrades += bought;

                    LeastGold = Math.Min(LeastGold, MiddlingPlayer.Gold);
                    if (MiddlingPlayer.Choice is not { } arena)
                    {
                        Stuck.Add($"day {day}, sitting {sitting + 1}: {MiddlingPlayer.Gold} gold");
                        break;
                    }

                    var (won, arrows) = player.PlayMatch(arena.type);
                    (Arenas.TryGetValue(arena.type, out var tally) ? tally : Arenas[arena.type] = new()).Add(won, arrows);
                }
                played += game.Frames - start;
            }

            Diary.Add($"day {day}: level {PlayerCharacter.Instance.PlayerLevel}, {MiddlingPlayer.Gold} gold, {Upgrades} upgrades");
        }

        (EndGold, EndLevel) = (MiddlingPlayer.Gold, PlayerCharacter.Instance.PlayerLevel);
        foreach (var slot in MiddlingPlayer.Slots)
        {
            string id = PlayerCharacter.Instance.GetEquipmentByType(slot);
            EndGear[id] = BagManager.Instance.GetLocalEquipment(id)?.Level ?? 1;
        }
    }
}
