/*
 * Makes a fixed set of cells once, and UpdateCell refills them all on each call.
 */
namespace Quendra.Scripts.Result;

/// <summary>The result screen's party tab: a row for each place in the party.</summary>
public sealed class ResultPartyView : Column
{
    readonly ResultPlayerCell[] resultPlayerCells = Ui.Several(GameSettings.PartyMax, () => new ResultPlayerCell());

    public ResultPartyView()
    {
        (Height, Justify, Padding, Spacing) = (Length.Fill, Justify.Center, Edges.Of(Theme.Space, 0), Theme.Gap);
        Children = resultPlayerCells;
    }

    public void UpdateCell(PartyList party, int getExp, int masterExp, IReadOnlyList<PlayerRenderView> renderViews)
    {
        // Goes through the cells, not the members, so that a place without a member is shown as
        // empty.
        foreach (var (index, cell) in resultPlayerCells.Index())
        {
            var member = party.GetPlayer(index);
            // A member without a matching view gets null, and its cell then has no portrait
            // texture.
            var portrait = member is null ? null : renderViews.FirstOrDefault(view => view.IsEqual(member));
            cell.SetCell(member, getExp, masterExp, portrait);
        }
    }
}
