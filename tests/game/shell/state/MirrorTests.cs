/*
 * Changes state on the in-process server and checks that the client's models follow: bag items,
 * chapters, daily missions, boxes and stored settings. The constructor logs in with the client
 * mirrors on, so each test starts from models already joined to their state and reaches them
 * through singletons. A test then acts through Server or a model's command and reads the mirror
 * back, calling Step where a command needs a frame to take effect. The last two tests turn to
 * GlobalManager, its creation and its modifiers.
 */
namespace Vorlane.Tovalin.Tests;

/// <summary>The client's mirrors, fed by the real in-process server.</summary>
public sealed class MirrorTests : ServerTest
{
    public MirrorTests() => LogIn(clientMirrors: true);

    static BagManager Bag => BagManager.Instance;

    static GameStateManager GameState => GameStateManager.Instance;

    [Fact]
    public void LoginJoinsEveryModelToItsState()
    {
        Assert.All([Bag.CurrentAvaterItem, Bag.CurrentTrailItem, Bag.CurrentRoadItem], model => Assert.True(model?.IsOwn));
        Assert.Equal([true, false], GameState.LevelChapterList.Take(2).Select(level => level.IsUnlock));
        Assert.All(GameState.AdItemModelDic, ad => Assert.Equal(ad.Key, ad.Value.NestState.ItemID));
        Assert.Equal(GameState.StateMsg.DailyMissions.Keys, GameState.DailyMissionsItemModelList.Select(row => row.MissionID));
        Assert.All(GameState.DailyMissionsItemModelList, row => Assert.NotEmpty(row.RewardIconName));
        Assert.All(Bag.PackageItemList, package => Assert.NotEmpty(package.PaymentFormat));
        Assert.Equal(0.01f, PlayerCharacter.Instance.EmpiricalProgress);
    }

    [Fact]
    public void OnlyALevelGainedInPlayAsksForItsReward()
    {
        Server.GetPlayerData();
        // Fetching the data alone must leave the key absent; only the experience added next may
        // set it to 1.
        Assert.False(StoredSettings.HasKey(PlayerCharacter.NeedPopLadderRewardKey));

        Server.AddPlayerEmpircle(100_000);
        Assert.Equal(1, StoredSettings.GetInt(PlayerCharacter.NeedPopLadderRewardKey));
    }

    [Fact]
    public void BoughtTrailIsOwnedAndCanBeEquippedOutsideTheMainMenu()
    {
        var trail = Bag.TailItemList.First(model => model.NeedLockMask);
        // Remembered before the purchase, because equipping replaces CurrentTrailItem. The old
        // trail must end unequipped while the avatar, which is another kind of item, stays
        // equipped.
        var (avatar, oldTrail) = (Bag.CurrentAvaterItem, Bag.CurrentTrailItem);
        // Credits exactly the price in the trail's own currency, so the purchase does not hang on
        // the starting balance.
        Server.ModifyMoney(trail.Paymeny.Currency, trail.Paymeny.Price);

        Server.BuyItem(ItemType.Trail, trail.CharacterData.ItemID, false);
        trail.SelectedCommand.Execute();
        Step();

        Assert.Equal((true, false, true), (trail.IsOwn, trail.NeedLockMask, trail.IsEquiped));
        Assert.Equal((trail, false, true), (Bag.CurrentTrailItem, oldTrail?.IsEquiped, avatar?.IsEquiped));
    }

    [Fact]
    public void DailyMissionRowFollowsItsMessageAndIsClaimedOnce()
    {
        var row = GameState.DailyMissionsItemModelList[0];
        List<MissionResult> replies = [];
        ClientService.Instance.ReplyClaimDailyMissionEvent += replies.Add;
        // A claim before completion must bring no reply, since the list of replies checked below
        // may hold only the one success.
        row.GetAwardCommand?.Execute();

        var missions = DatabaseService.Instance.FindState().DailyMissions;
        (missions[row.MissionID].CurrentValue, missions[row.MissionID].State) = (999, MissionState.Completed);
        // Has the server send the state edited above. The stored 999 must not show through: a
        // mission with a target of 5 reads 5/5.
        Server.GetStateData();
        Assert.Equal($"{row.ItemValue}/{row.ItemValue}", row.CurrentProgressFormatDesc);
        // A claimable row sorts before its neighbour (-1), and once claimed it sorts after it (1).
        Assert.Equal(-1, row.CompareTo(GameState.DailyMissionsItemModelList[1]));

        for (int tap = 0; tap < 2; tap++)
        {
            row.GetAwardCommand?.Execute();
            Step();
        }

        Assert.Equal([MissionResult.Success], replies);
        Assert.Equal(1, row.CompareTo(GameState.DailyMissionsItemModelList[1]));

        missions.Remove(row.MissionID);
        Server.GetStateData();
        Assert.DoesNotContain(row, GameState.DailyMissionsItemModelList);
    }

    [Fact]
    public void OnlyBoxesThatHaveBegunUnlockingCountTowardsTheLimit()
    {
        // This box carries the initial date instead of a start time, so it must not count. The
        // limit is reached only when the loop has added the full number of started boxes.
        Server.AddBattleGachaBox(3, "0", TimeUtility.BattleGachaBoxInitDate());
        for (int slot = 0; slot < GlobalStaticVariable.BattleGachaBoxUnlockLimit; slot++)
        {
            Assert.False(GameState.IsGachaBoxUnlockArrivedLimit());
            Server.AddBattleGachaBox(slot, "0", TimeUtility.Now());
        }

        Assert.True(GameState.IsGachaBoxUnlockArrivedLimit());
    }

    [Fact]
    public void TheManagerIsMadeOnceAndAsksTheHostForSixtyPictures()
    {
        // After a restart the manager does not exist yet, so the frame rate is still -1 until the
        // first use of Instance creates it.
        Restart();
        Assert.Equal(-1, Application.TargetFrameRate);

        var manager = GlobalManager.Instance;
        Assert.Same(manager, GlobalManager.Instance);
        Assert.Equal(60, Application.TargetFrameRate);
        Assert.Single(Scenes.FindAll<GlobalManager>());
    }

    [Fact]
    public void ModifiersAreAppliedOnceOverTheSavedBase()
    {
        var manager = GlobalManager.Instance;
        manager.dataSource.GoldScale = 2;
        manager.SaveData();
        AvatarSkillModifier plusOne = new(data => data.GoldScale += 1), tripled = new(data => data.GoldScale *= 3);

        // Starting from the saved 2, the modifiers give 2 + 1 = 3 and 3 x 3 = 9; adding plusOne a
        // second time must change nothing.
        manager.AddModifier(plusOne);
        manager.AddModifier(tripled);
        manager.AddModifier(plusOne);
        Assert.Equal(9, manager.dataSource.GoldScale);

        // Removal works the value out again from the saved base, 2 x 3 = 6, rather than taking 1
        // off the 9.
        manager.RemoveModifier(plusOne);
        Assert.Equal(6, manager.dataSource.GoldScale);
    }
}
