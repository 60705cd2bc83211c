namespace Vorlane.Tovalin.Tools;

/// <summary>The way to the story levels.</summary>
public static class LevelDriving
{
    extension(DriverOptions options)
    {
        /// <summary>These options for a player who has won the first levels, each with the stars given.</summary>
        public DriverOptions WithLevelsWon(params int[] stars) => options with
        {
            Prepare = run =>
            {
                PreparedSave.Write((_, _, state) =>
                {
                    foreach (var (index, won) in stars.Append(0).Index())
                        state.ModifyLevelState(index + 1, isNew: false, isUnlock: true, won);
                    state.UnlockedLevelChapters = stars.Length + 1;
                });
                options.Prepare?.Invoke(run);
            },
        };
    }

    extension(Driver game)
    {
        /// <summary>From the lobby.</summary>
        public void OpenLevelMap()
        {
            game.EnterArena(SessionType.Train);
            game.Wait(0.8f);
        }
    }
}
