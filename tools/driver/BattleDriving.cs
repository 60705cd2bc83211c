using Newtonsoft.Json.Linq;
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

/// <summary>
/// Short cuts into a match or a level, and the waiting that playing one takes. An <see cref="Archer"/> does the shooting.
/// </summary>
public static class BattleDriving
{
    extension(Driver game)
    {
        /// <summary>The player's own bow.</summary>
        public Shooter Bow =>
            Scenes.FindAll<Shooter>().Find(bow => bow.IsLocalPlayer) ?? throw new DriverException("There is no bow.");

        public RealBattlePanelModel Match =>
            SceneInstance<RealBattlePanelModel>.Find() ?? throw new DriverException("There is no match.");

        public BattleScreenPanelModel Level =>
            SceneInstance<BattleScreenPanelModel>.Find() ?? throw new DriverException("There is no level.");

        public bool IsBattleOver =>
            (SceneInstance<RealBattlePanelModel>.Find()?.IsSelfWinGame ?? SceneInstance<BattleScreenPanelModel>.Find()?.IsWinGame)
            is RoundResult.Winner or RoundResult.Loser;

        /// <summary>Starts a match for its stake, as the rival search does when it ends.</summary>
        /// <param name="row">Which of the arena's sessions.</param>
        public void StartMatch(SessionType arena = SessionType.Amateur, int row = 0, string rivalIcon = "Head_02")
        {
            var (battle, tables) = (BattleManager.Instance, GameDataSet.Instance);
            var session = tables.GetSessionDataItems(arena)?[row] ?? throw new DriverException($"{arena} has no sessions.");
            battle.CurBattleMode = BattleMode.P2A;
            (battle.CurSessionItem, battle.CurSessionDataItem) = (tables.GetSessionItem(arena), session);
            (battle.LocalPlayer, battle.RivalPlayer) = (PlayerCharacter.Instance.UserID, "Rival");
            (battle.AIPlayerUsername, battle.AIPlayerRoleIcon) = ("Marlow", rivalIcon);
            game.Load(session.scene);
        }

        /// <summary>Takes the luck out of the running match: the rival always shoots that score, and a win brings a box.</summary>
        public void RigMatch(int rivalScore)
        {
            var battle = BattleManager.Instance;
            var only = new Range { MinValue = rivalScore, MaxValue = rivalScore };
            battle.CurSessionItem = Changed(battle.CurSessionItem, new { fetchGachaBoxProperity = 2 });
            battle.CurSessionDataItem = Changed(battle.CurSessionDataItem,
                new { winScoreRange = only, noCheatScoreRange = only, loseScoreRange = only, extraGameScoreRange = only });
        }

        /// <summary>Starts a story level, locked or not, as the level map does.</summary>
        /// <param name="index">From 1.</param>
        public void StartLevel(int index)
        {
            UserManager.Instance.LocalUser.CurLevelData = GameDataSet.Instance.GetLevelDataWithIndex(index);
            game.Load(BattleScenes.StoryLevel);
        }

        /// <summary>Waits until a press would draw the player's bow. False when the battle has ended instead.</summary>
        public bool WaitForTurn()
        {
            var bow = game.Bow;
            game.WaitUntil(
                () => game.IsBattleOver || (DragProcessor.IsActivated && bow.AcceptsTouch), timeout: 60, "the player's turn");
            return !game.IsBattleOver;
        }

        /// <summary>Waits until the end panel has played its animation, and no advertisement covers it.</summary>
        public void WaitForEndPanel()
        {
            game.WaitFor("EndPanel", timeout: 30);
            game.Wait(1.5f);
            game.WaitUntilGone("AdCard");
        }

        void Load(string scene)
        {
            Scenes.Load(scene);
            game.WaitForScene(scene);
        }
    }

    /// <summary>A copy, because a table's rows cannot be written.</summary>
    static T? Changed<T>(T? row, object changes) where T : class, new()
    {
        var json = JObject.FromObject(row ?? new());
        json.Merge(JObject.FromObject(changes));
        return json.ToObject<T>();
    }
}
