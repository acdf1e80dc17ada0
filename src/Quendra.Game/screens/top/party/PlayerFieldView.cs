/*
 * Lays out four cells over the scenery and fills them from the current party. The array index is
 * the party index, so cell 0 at the bottom is the leader's.
 */
namespace Quendra.Scripts.Scenes.Top;

/// <summary>The party's camp: its members stand round the clearing, the leader in front.</summary>
public sealed class PlayerFieldView : Box
{
    readonly PlayerFieldCell[] playerFieldCellList =
    [
        new() { Anchor = Anchor.Bottom },
        new() { Anchor = Anchor.Left },
        new() { Anchor = Anchor.Right },
        new() { Anchor = Anchor.Top },
    ];

    public PlayerFieldView()
    {
        const float clearingHeight = 648;
        Clips = true;
        // The children are added in reverse, which puts the leader last and so over the others.
        // Enumerable.Reverse leaves the array itself in party order, as ReloadView needs.
        Children =
        [
            Ui.Scenery("bg/party"),
            new Box
            {
                Anchor = Anchor.Bottom,
                Height = clearingHeight,
                Margin = new Edges(Theme.Space, 0, Theme.Space, Theme.Roomy),
                Children = [.. Enumerable.Reverse(playerFieldCellList)],
            },
        ];
    }

    public void ReloadView()
    {
        foreach (var (index, cell) in playerFieldCellList.Index())
            cell.SetPlayer(GameDirector.Instance.CurrentParty.GetPlayer(index), index);
    }
}
