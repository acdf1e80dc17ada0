namespace Quendra.Scripts.UI;

/// <summary>One row of the skill grid.</summary>
public sealed class SkillGridCell : GridRow
{
    public const int ItemCount = 3;

    readonly SkillCell[] itemCells = Ui.Several(ItemCount, () => new SkillCell());

    public SkillGridCell() : base(padding: new Edges(Bottom: Theme.Gap + ArtPixel))
    {
        Children = itemCells;
        foreach (var (position, cell) in itemCells.Index())
            cell.OnClickAction = skill => OnClickAction?.Invoke(skill, position);
    }

    /// <summary>Gets the skill and its position in the row.</summary>
    public Action<SkillData?, int>? OnClickAction { get; set; }

    /// <summary>The rows that so many skills take.</summary>
    public static int CountRows(int skills) => CountRows(skills, ItemCount);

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

    /// <summary>Shows one row of a list of skills.</summary>
    public void SetRow(IReadOnlyList<SkillData> skills, int row, CharacterData characterData)
    {
        for (int slot = 0; slot < ItemCount; slot++)
            SetItem(skills.ElementAtOrDefault(row * ItemCount + slot), slot, characterData);
    }
}
