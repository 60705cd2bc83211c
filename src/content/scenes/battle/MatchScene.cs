/*
 * Builds a match from two seats, a set-up that holds both bows, and a screen that is given the
 * same set-up. The session is settled first, so whatever is built afterwards finds the battle
 * manager filled in.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>A versus match: two archers side by side.</summary>
static class MatchScene
{
    const float SeatOffset = 1.3f;

    public static IEnumerable<SceneObject> Build(Arena arena, string scene)
    {
        ChooseSessionUnlessChosen(scene);
        var range = new ShootingRange(arena);
        var setUp = range.Measured(new BattleScreenPropertyLoad
        {
            leftPlayer = range.AddSeat(-SeatOffset, Shooter.Mode.Battle),
            rightPlayer = range.AddSeat(SeatOffset, Shooter.Mode.Battle),
            animTime = 0.7f,
        });
        var frame = new ShellFrame();
        MatchHud.AddTo(frame, setUp);
        return range.Build(setUp, frame);
    }

    // The rival search chooses; a scene that is opened by its name plays its own first session.
    static void ChooseSessionUnlessChosen(string scene)
    {
        var (battle, tables) = (BattleManager.Instance, GameDataSet.Instance);
        // A session already chosen for this scene is kept. Otherwise the first row that names the
        // scene replaces it, and First throws if there is none.
        if (battle.CurSessionDataItem is not { } session || session.scene != scene)
        {
            session = tables.sessionDictionary.Keys.SelectMany(type => tables.GetSessionDataItems(type) ?? [])
                .First(row => row.scene == scene);
            (battle.CurSessionDataItem, battle.CurSessionItem, battle.IsFreeSession) = (session, null, true);
            (battle.LocalPlayer, battle.RivalPlayer) = (PlayerCharacter.Instance.UserID, "Rival");
            (battle.AIPlayerUsername, battle.AIPlayerRoleIcon) = ("Marlow", "Head_02");
        }
        // The branch above clears the item along with the old session, so it is looked up afresh
        // here; one that belongs to a kept session stays.
        battle.CurSessionItem ??= tables.GetSessionItem(session.type);
        battle.CurBattleMode = BattleMode.P2A;
    }
}
