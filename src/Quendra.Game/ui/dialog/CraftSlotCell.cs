/*
 * A button for one effect slot of an item, which reports a tap through OnClick. The nodes for the
 * filled and the empty state are built once, and SetAdditionalEffect switches between them, so it
 * can be called again at any time. The effect itself is not kept in a field.
 */
namespace Quendra.Scripts.UI;

/// <summary>One of an item's effect slots, as a button that leads to its recipes.</summary>
public sealed class CraftSlotCell : Box
{
    const float SlotHeight = 104, IconRoom = 56;

    readonly Button cellButton;
    readonly Label cellText;
    readonly Box iconView;
    readonly Image frameBlank, frameInUse, _plus;
    readonly IconList iconList;

    public CraftSlotCell()
    {
        cellButton = Add(new Button
        {
            Height = SlotHeight,
            HoverFrame = Ui.Skin("cell_selected"),
            Children =
            [
                frameBlank = Ui.Stretched("frame_blank"),
                frameInUse = Ui.Stretched("frame_passive"),
                Ui.Row(Theme.Space,
                    iconView = new Box { Width = IconRoom, Children = [iconList = new IconList(pixelSize: 5)] },
                    _plus = Ui.Icon("plus", pixelSize: 3).With(plus => plus.Margin = ArtPixel),
                    cellText = Ui.Text(),
                    Ui.Icon("right", pixelSize: 2)).With(row => row.Padding = Edges.Of(Theme.Wide, 0)),
            ],
        });
        cellButton.Clicked = () => OnClick?.Invoke(null);
    }

    /// <summary>Is handed no effect: the handler knows its slot.</summary>
    public Action<AdditionalEffectData?>? OnClick { get; set; }

    /// <summary>None shows an empty slot.</summary>
    public void SetAdditionalEffect(AdditionalEffectData? ad)
    {
        // These two lines must stay opposites: the icon and the plus take turns in the same row.
        iconView.Active = frameInUse.Active = ad is not null;
        frameBlank.Active = _plus.Active = ad is null;
        // The empty-slot text also appears if an effect returns a null name.
        cellText.Text = ad?.GetCraftSlotNameShort() ?? GameUtil.GetLanguage("LB_EMPTY_SLOT");
        cellText.Color = ad is null ? Theme.TextDim : Theme.Text;
        if (ad is null)
            return;

        // For an empty slot the list keeps its last icon, which is hidden along with iconView.
        iconList.SetEffect(ad);
        iconList.SetEnableBg(false);
    }
}
