/*
 * Builds the fixed node tree of a character's page once, in the constructor. Nodes that change
 * later are caught in fields while the tree is written; SetPlayer fills them and OnCreate attaches
 * the click handlers. The arrays are positional: an item cell's index is its place in
 * ItemBase.ItemTypes, and a skill cell's index is its slot number.
 */
namespace Quendra.Scripts.UI;

public sealed partial class PlayerCell
{
    /// <summary>
    /// Chunk cuts the item cells into rows of this many; a remainder makes a shorter last row, so 6
    /// cells would give rows of 4 and 2.
    /// </summary>
    const int ItemsPerRow = 4;
    const float SkillHeight = 112, CommandHeight = 104;

    readonly HeroStage _stage;
    readonly Image playerImage;
    readonly Label nameText, lvText, spText;
    readonly Slider expGauge;
    readonly ItemCell[] itemCells = Ui.Several(ItemBase.ItemTypes.Length, () => new ItemCell());
    /// <summary>
    /// One cell more than there are action slots: the last one is filled as the passive summary and
    /// then hidden by SetPlayer.
    /// </summary>
    readonly SkillCell[] skillCells = Ui.Several(GameSettings.ActionSkillMax + 1, () => new SkillCell(SkillCell.Shape.Strip));
    /// <summary>
    /// ShowStats picks these by index, so a change of order here must be repeated there.
    /// </summary>
    readonly IconValueText[] statusValueList = [new("hp"), new("skill") { Active = false }, new("attack"), new("armor")];
    readonly Button autoEquipButton, detailButton, removeButton, customButton, menuButton;

    public PlayerCell()
    {
        (Spacing, Padding) = (Theme.Gap, new Edges(Theme.Space, Theme.Gap, Theme.Space, Theme.Space));
        Children =
        [
            nameText = Ui.Text(size: Theme.LargeText, align: TextAlign.Center).Short(),
            _stage = HeroStage.WithPlate(playerImage = HeroStage.Portrait(),
            [
                Ui.Row(Theme.Gap,
                    lvText = Ui.Heading(),
                    spText = Ui.Text(color: Theme.Experience).FitWidth()),
                Ui.Row(Theme.Gap, Ui.Icon("exp", pixelSize: 2), expGauge = Ui.Gauge(Theme.Experience)),
                .. statusValueList,
            ]),
            .. itemCells.Chunk(ItemsPerRow).Select(cells => Ui.Row(Theme.Gap, cells).FillHeight()),
            Ui.Row(Theme.Gap, skillCells).With(row => row.Height = SkillHeight),
            Ui.Row(Theme.Gap,
                autoEquipButton = Command("BUTTON_SAIKYO", "dps", ButtonStyle.Primary),
                detailButton = Command("BUTTON_DETAIL", "scroll"),
                customButton = Command("BUTTON_CUSTOM", "style"),
                menuButton = Command("BUTTON_MENU", "setting"),
                removeButton = Command("BUTTON_REMOVE", "remove")),
        ];
        (nameText.HasTags, nameText.MinFontSize) = (false, Theme.SmallText);
        (nameText.Height, nameText.Padding) = (Theme.TapSize, PageTurner.Clearance);
        // The gauge's usual groove would vanish on the dark plate.
        expGauge.Background = Ui.Skin("badge_frame");
        expGauge.BackgroundColor = Theme.Line;
        // Leaving the party is offered by the menu instead.
        removeButton.Active = false;
    }

    static Button Command(string key, string icon, ButtonStyle style = ButtonStyle.Plain)
    {
        // The label is built by hand, so its colour has to be taken from the same style as the
        // frame.
        var label = Ui.Text(size: Theme.SmallText, align: TextAlign.Center, color: Ui.TextColorOn(style)).Localized(key);
        return Ui.Framed(style, Ui.Column(0, Ui.Icon(icon, pixelSize: 3), label)).With(button => button.Height = CommandHeight);
    }
}
