/*
 * Shows one item as a picture beside its names, with a line for each slot listing the effects it
 * can roll. The constructor builds the empty cell and SetItem fills it. SetItem passes each slot's
 * rule and unique effect id to DescribeSlot, which asks ItemGenerator for the candidates.
 */
namespace Quendra.Scripts.Test;

/// <summary>An item's picture and both its names, over every effect that its slots can roll.</summary>
public sealed class ItemCheckCell : Column
{
    public const float CellHeight = 400;

    const float TileSize = 144, LargestPixel = 8;

    readonly Label nameText, nameEnText, infoText, uniqueText;
    readonly Image itemImage;

    public ItemCheckCell()
    {
        (Padding, Spacing, Background) = (Theme.Space, Theme.Gap, Ui.Skin("panel"));
        Children =
        [
            Ui.Row(Theme.Space,
                new Box
                {
                    Width = TileSize,
                    Height = TileSize,
                    Background = Ui.Skin("panel_inset"),
                    Children = [itemImage = new()],
                },
                Ui.Column(0,
                    nameText = Ui.Text(size: Theme.LargeText),
                    nameEnText = Ui.Text(color: Theme.TextDim),
                    uniqueText = Ui.Text(size: Theme.SmallText, color: Theme.Gold)).With(names => names.Anchor = Anchor.Top)),
            infoText = Ui.Paragraph(size: Theme.SmallText).With(text =>
                (text.Height, text.LineHeight, text.MinFontSize) = (Length.Fill, 1.2f, 14)),
        ];
    }

    public void SetItem(ItemBase item)
    {
        (nameText.Text, nameText.Color) = (item.GetNameJa(), item.GetTextColor());
        nameEnText.Text = item.GetNameEn();
        // A negative id means that there is no class restriction or unique effect, and that part
        // stays empty.
        uniqueText.Text = (item.GetExclusive() >= 0 ? new ClassData(item.GetExclusive()).GetName() + "専用\n" : "")
            + (item.GetUniqueAdditionalId() >= 0 ? "ユニーク効果 " + GetEffectName(item.GetUniqueAdditionalId()) : "");

        // Indexed by slot, so the slot rules may have at most three entries.
        int[] uniques = [item.GetUniqueAdditionalId(), item.GetUniqueAdditionalId2(), item.GetUniqueAdditionalId3()];
        // An item without slot rules gets an empty text.
        int[] rules = item.GetSlotRule() ?? [];
        infoText.Text = string.Join("\n", rules.Select((rule, slot) => DescribeSlot(slot, rule, uniques[slot])));

        (itemImage.Sprite, itemImage.Color) = (item.GetSprites()[0], item.GetColor());
        // The larger side decides the scale, rounded down to a whole number between 1 and 8.
        // Without a sprite the previous PixelSize stays.
        if (itemImage.Sprite?.Size is { } size)
            itemImage.PixelSize = Math.Clamp(MathF.Floor((TileSize - Theme.Gap) / Math.Max(size.X, size.Y)), 1, LargestPixel);
    }

    static string DescribeSlot(int slot, int rule, int uniqueId)
    {
        // A negative rule gives no candidates without asking the generator, and the line then
        // reads "効果なし".
        int[] candidates = rule < 0 ? [] : ItemGenerator.GetAdditionalCandidates(slot, rule, uniqueId);
        string names = candidates is [] ? "効果なし" : string.Concat(candidates.Select(id => GetEffectName(id) + ", "));
        return CommonUtility.GetColorTagText($"スロット{slot + 1}({rule}) ", Theme.Experience) + names;
    }

    /// <summary>
    /// The id is a row index, so callers must rule out negative ones first.
    /// </summary>
    static string GetEffectName(int id) => SkillMasterZv.AdditionalEffect.Dates[id].name;
}
