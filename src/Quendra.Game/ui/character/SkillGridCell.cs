namespace Quendra.Scripts.UI;

/// <summary>One row of the skill grid.</summary>
public sealed class SkillGridCell : Row
{
    public const int ItemCount = 3;

    readonly List<SkillCell> itemCells = [];

    public SkillGridCell()
    {
        (Spacing, Padding) = (Theme.Gap, new Edges(Bottom: Theme.Gap + ArtPixel));
        foreach (int position in Enumerable.Range(0, ItemCount))
            itemCells.Add(Add(new SkillCell { OnClickAction = skill => OnClickAction?.Invoke(skill, position) }));
    }

    /// <summary>Gets the skill and its position in the row.</summary>
    public Action<SkillData?, int>? OnClickAction { get; set; }

    /// <summary>Without a skill the position is left as a gap.</summary>
    public void SetItem(SkillData? item, int slot, CharacterData characterData)
    {
        var cell = itemCells[slot];
        cell.SetChildrenActive(item is not null);
        if (item is null)
            return;
        cell.SetCell(item, characterData, SkillData.SkillType.Action);
        for (int actionSlot = 0; actionSlot < GameSettings.ActionSkillMax; actionSlot++)
        {
            if (characterData.GetSkill(actionSlot)?.SkillId == item.SkillId)
                cell.SetSlotInfo(actionSlot);
        }
    }
}
