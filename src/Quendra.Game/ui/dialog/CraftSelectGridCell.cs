/*
 * Shows one crafting recipe, with its name and button on the left and its materials on the right.
 * SetCraftRecipe stores the recipe and refreshes every part that depends on it, so a row can be
 * given another recipe later. The button's handler is attached once and reads CraftRecipe at the
 * click, so it passes on the current recipe and does nothing before one is set. The crafting
 * itself is left to OnClickCraft.
 */
using static Quendra.Scripts.Item.ItemCraftRecipe;

namespace Quendra.Scripts.UI;

/// <summary>One recipe: its name, the button that carries it out, and what it costs.</summary>
public sealed class CraftSelectGridCell : Row
{
    /// <summary>
    /// SetCraftRecipe loops over the tiles, not the materials, so a row shows no more than this
    /// many.
    /// </summary>
    const int MaterialCount = 3;
    const float MaterialWidth = 128;

    /// <summary>
    /// One instance is shared by the tiles of all rows, as the options are the same for each.
    /// </summary>
    static readonly ItemCell.CellOptions AsCost = new() { IsRequiredMaterial = true };

    readonly ItemCell[] materialCells =
        Ui.Several(MaterialCount, () => new ItemCell { Width = MaterialWidth, IsTappable = false });
    readonly Button craftButton;
    readonly Label recipeText;
    readonly Image imageForge, imageErase, imageCraft;

    public CraftSelectGridCell()
    {
        (Background, Margin, Padding, Spacing) = (Ui.Skin("panel_inset"), Edges.Of(0, ArtPixel), Theme.Gap, ArtPixel);
        Children =
        [
            new Column
            {
                Height = Length.Fill,
                Padding = Theme.Gap,
                Spacing = Theme.Gap,
                Children =
                [
                    Ui.Row(Theme.Gap,
                        imageCraft = Ui.Icon("craft", pixelSize: 3),
                        imageErase = Ui.Icon("erase", pixelSize: 3),
                        imageForge = Ui.Icon("forge", pixelSize: 3),
                        recipeText = Ui.Text().Short()).FillHeight(),
                    craftButton = Ui.Button().With(button => button.Height = Theme.TapSize),
                ],
            },
            .. materialCells,
        ];
        craftButton.Clicked = () =>
        {
            if (CraftRecipe is { } recipe)
                OnClickCraft?.Invoke(recipe);
        };
    }

    public Action<ItemCraftRecipe>? OnClickCraft { get; set; }

    public ItemCraftRecipe? CraftRecipe { get; private set; }

    public void SetCraftRecipe(ItemCraftRecipe recipe)
    {
        // With two materials, tiles 0 and 1 are filled and tile 2 is switched off.
        foreach (var (i, cell) in materialCells.Index())
        {
            // An unused tile gives its room to the recipe's name.
            cell.Active = i < recipe.MaterialItems.Length;
            // Done before the tile is filled, so that flags set by the calls below are not
            // overwritten.
            cell.SetChildrenActive(cell.Active);
            if (!cell.Active)
                continue;
            cell.SetCell(recipe.MaterialItems[i], AsCost);
            cell.SetSmallLayout();
        }

        var type = recipe.ItemCraftType;
        (CraftRecipe, recipeText.Text) = (recipe, recipe.RecipeName);
        imageCraft.Active = type == CraftType.Craft;
        imageErase.Active = type == CraftType.Erase;
        imageForge.Active = type == CraftType.Forge;
        // A type outside the three leaves the button without text and all three icons hidden.
        craftButton.Text = type switch
        {
            CraftType.Craft => GameUtil.GetLanguage("BUTTON_ITEM_CRAFT"),
            CraftType.Erase => GameUtil.GetLanguage("LB_AD_ERASE"),
            CraftType.Forge => GameUtil.GetLanguage("LB_AD_FORGE"),
            _ => "",
        };
    }
}
