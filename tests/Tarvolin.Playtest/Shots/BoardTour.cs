namespace Tarvolin.Playtest;

/// <summary>Every board in mid-pour, each in the colours of another map, and one phase from the hand's arrival to the last catch.</summary>
internal sealed class BoardTour : Tour
{
    protected override void Walk()
    {
        var table = new BoardTable(Player);
        table.Open("Big_10", 20);
        Shot("phase-1-ready");
        table.Touch(0);
        Shot("phase-2-pouring", after: 2);
        Shot("phase-3-catching", after: 2.2f);
        table.Finish();

        foreach (var (index, name) in BoardTable.BoardNames().Index())
        {
            Player.Wait(2.1f);
            DataManager.AddLevel();
            table.Open(name, 20).Touch(index % 5 * 2 - 4);
            Shot(name.ToLowerInvariant().Replace('_', '-'), after: 2.2f);
            table.Hand.PostEvent(EventID.OnEndPuzzlePhase);
        }
    }
}
