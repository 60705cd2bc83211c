using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

/// <summary>
/// A middling player: a <see cref="Hand"/> that allows for most of the drop and the wind, plays the best arena that its
/// purse can bear, and spends what is left on its gear. It drives the game through the real screens and rules.
/// </summary>
public sealed class MiddlingPlayer(Driver game, Random random, Hand hand)
{
    /// <summary>Of the stake of the arena that it plays, what it keeps back when it buys an upgrade.</summary>
    const int StakesKeptBack = 3;

    /// <summary>It plays an arena only with as many stakes in hand.</summary>
    const int StakesInHand = 4;

    public static readonly Enum_EquipType[] Slots = [Enum_EquipType.Bow, Enum_EquipType.Arrow, Enum_EquipType.GunSight, Enum_EquipType.SightBead];
    static readonly string[] Gifts = [MainMenuStateName.DailyRewardMessageBox, ScreenPanelsContainer.LuckyPackageMessageBox];

    public static long Gold => DatabaseService.Instance.FindPlayer().Gold;

    Archer Archer => new(game, random.Next()) { Error = hand.Error, Judgement = hand.Judgement, SteadiedBySight = true };

    /// <summary>The arenas that the player's level has opened, cheapest first.</summary>
    public static List<SessionItem> OpenArenas => [.. Enum.GetValues<SessionType>()
        .Select(type => GameDataSet.Instance.GetSessionItem(type)!)
        .Where(arena => arena.type != SessionType.Train && arena.requireLevel <= PlayerCharacter.Instance.PlayerLevel)
        .OrderBy(arena => arena.gold)];

    /// <summary>The arena it would play now, or none when it cannot pay even the cheapest stake.</summary>
    public static SessionItem? Choice
    {
        get
        {
            var open = OpenArenas;
            return open.LastOrDefault(arena => Gold >= StakesInHand * arena.gold)
                ?? open.FirstOrDefault(arena => Gold >= arena.gold);
        }
    }

    /// <summary>Plays one match in the arena, from the stake to the lobby, and gives whether it won and its arrows.</summary>
    public (bool Won, List<int> Arrows) PlayMatch(SessionType arena)
    {
        var rows = GameDataSet.Instance.GetSessionDataItems(arena)!;
        int row = rows.IndexOf(GameDataSet.Instance.GetSessionDataItem(arena)!);
        game.StartMatch(arena, Math.Max(row, 0));
        var archer = Archer;
        List<int> arrows = [];
        while (game.WaitForTurn())
            arrows.Add(archer.Shoot());
        bool won = game.Match.IsSelfWinGame == RoundResult.Winner;
        game.WaitForEndPanel();
        game.Escape();
        game.WaitForMainMenu();
        TidyUp();
        return (won, arrows);
    }

    /// <summary>Claims a new level's prize, and declines what else has opened over the lobby.</summary>
    public void TidyUp()
    {
        for (int boxes = 0; MessageBoxManager.Instance?.MsgboxNameStack is [.., var box] && boxes < 10; boxes++)
        {
            switch (box)
            {
                case MainMenuStateName.LadderRewardMessagebox when game.CanTap($"{box}/Claim"):
                    game.Tap($"{box}/Claim");
                    break;
                case ScreenPanelsContainer.RewardMessageBox:
                    game.CollectReward();
                    break;
                case ScreenPanelsContainer.SelectedMessageBox:
                    game.Tap(game.CanTap($"{box}/Third") ? $"{box}/Third" : $"{box}/No");
                    break;
                case var _ when game.CanTap($"{box}/Close"):
                    game.Tap($"{box}/Close");
                    break;
                default:
                    // A toast goes by itself.
                    break;
            }
            game.Wait(1);
        }
    }

    /// <summary>Claims the day's sign-in gift, if it is offered, and closes the other gifts.</summary>
    public void TakeDailyGift()
    {
        game.WaitForMainMenu(keepGifts: true);
        const string SignIn = MainMenuStateName.DailyRewardMessageBox;
        if (game.CanTap($"{SignIn}/Claim"))
        {
            game.Tap($"{SignIn}/Claim");
            game.Wait(1.5f);
        }

        foreach (string box in Gifts)
        {
            if (MessageBoxManager.Instance?.IsOpen(box) == true)
                MessageBoxManager.Instance.Close(box);
        }
        game.Wait(0.5f);
        TidyUp();
    }

    /// <summary>Opens every box in the lobby's slots that is ready, and starts one unlocking if none is.</summary>
    public int OpenReadyBoxes()
    {
        var slots = Enumerable.Range(0, GlobalStaticVariable.MaxBattleGachaBox).Select(slot => $"Slot{slot}").ToList();
        int opened = 0;
        foreach (string slot in slots.Where(slot => game.CanTap($"{slot}/Fetch")))
        {
            game.Tap($"{slot}/Fetch");
            game.EmptyBox();
            game.WaitForMainMenu();
            TidyUp();
            opened++;
        }

        if (!slots.Any(slot => game.Sees($"{slot}/Unlocked")) && slots.FirstOrDefault(slot => game.CanTap($"{slot}/Unlock")) is { } next)
        {
            game.Tap($"{next}/Unlock");
            game.Agree();
            game.Wait(0.5f);
        }
        return opened;
    }

    /// <summary>Wears the best piece it owns in each slot, and upgrades what it wears while it can spare the gold.</summary>
    /// <returns>How many upgrades it bought.</returns>
    public int ImproveGear()
    {
        int bought = 0;
        var reserve = StakesKeptBack * (Choice?.gold ?? OpenArenas[0].gold);
        var owned = DatabaseService.Instance.FindInventory().EquipmentItems;
        bool toGear = true;
        foreach (var slot in Slots)
        {
            var best = GameDataSet.Instance.GetEquipmentItemDatas(slot)!
                .Where(row => owned.ContainsKey(row.id))
                .MaxBy(row => (row.quality, owned[row.id].Level))!;
            bool wears = PlayerCharacter.Instance.GetEquipmentByType(slot) == best.id;
            if (wears && !Upgradable(best, reserve))
                continue;

            if (toGear)
                game.OpenTab("Gear");
            toGear = false;
            game.ShowPiece(best.id);
            if (!wears)
                game.Tap("EquipmentMenu/Equip");
            while (Upgradable(best, reserve))
            {
                game.Tap("EquipmentMenu/Upgrade");
                game.Agree();
                game.WaitFor("Click to continue");
                game.Tap($"{ScreenPanelsContainer.EquipmentUpgradeMessageBox}/Continue");
                game.WaitUntilGone(ScreenPanelsContainer.EquipmentUpgradeMessageBox);
                bought++;
            }
        }

        if (!toGear)
            game.OpenTab("Arena");
        return bought;
    }

    static bool Upgradable(EquipmentItemData row, decimal reserve)
    {
        var piece = BagManager.Instance.GetLocalEquipment(row.id);
        if (piece is null || piece.Level >= row.upgradeNeedMats.Length)
            return false;
        int step = Math.Clamp(piece.Level, 1, row.upgradeNeedMats.Length) - 1;
        return piece.Num >= row.upgradeNeedMats[step] && Gold - row.upgradeNeedGolds[step] >= reserve;
    }
}
