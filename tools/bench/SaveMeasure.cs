namespace Vorlane.Tovalin.Tools;

/// <summary>What a save costs: the request on the main thread, and the write of a whole save on the save thread.</summary>
public sealed class SaveMeasure : Measure
{
    public override IEnumerable<(string, double)> Take()
    {
        using var game = Driver.AtMainMenu();
        var store = DatabaseService.Instance;
        yield return ("save_request_state_ms", Milliseconds(() => store.Update(store.FindState())));
        yield return ("save_request_player_ms", Milliseconds(() => store.Update(store.FindPlayer())));
        yield return ("save_all_documents_ms", Milliseconds(store.UpdateAll, times: 20));
    }
}
