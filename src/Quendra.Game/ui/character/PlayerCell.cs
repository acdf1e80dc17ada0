/*
 * Fills a character's page and turns taps on it into callbacks or calls on the home scene.
 * SetPlayer stores the character and redraws the page from it, so one page can serve different
 * characters in turn. OnCreate wires the handlers, which read the stored character at the time of
 * the click. Item and skill taps go out through the two callbacks, while the command buttons call
 * TopSceneDirector directly. Nothing here watches the character, so SetPlayer must be called again
 * after a change.
 */
namespace Quendra.Scripts.UI;

/// <summary>One character's page: portrait, stats, equipment, action skills and what can be done with the character.</summary>
public sealed partial class PlayerCell : Column
{
    CharacterData? _characterData;

    /// <summary>Gets the character, the worn item if any, and the slot.</summary>
    public Action<CharacterData, ItemBase?, int>? OnClickItem { get; set; }

    /// <summary>Gets the character, the skill if any, and the slot.</summary>
    public Action<CharacterData, SkillData?, int>? OnClickSkill { get; set; }

    static TopSceneDirector Home => Scene.Get<TopSceneDirector>();

    /// <summary>Outside the home screen, which holds the portraits, it changes nothing.</summary>
    public void SetPlayer(CharacterData characterData)
    {
        // Leaving before the field is set keeps the earlier character, so clicks still match what
        // the page shows.
        if (Scene.Find<TopSceneDirector>() is not { } home)
            return;
        _characterData = characterData;
        playerImage.Texture = home.GetPlayerTexture(characterData);
        _stage.SetClass(characterData.Class.ClassId);
        ShowLevel(characterData);
        ShowStats(characterData);

        // Cells and types are paired by position; the cell array is built from the length of
        // ItemTypes, so none is left over.
        foreach (var (cell, type) in itemCells.Zip(ItemBase.ItemTypes))
        {
            // The page outlives a change of language.
            cell.SetCellType(type);
            cell.SetCell(characterData.GetEquip(type));
        }
        foreach (var (slot, cell) in skillCells.Index())
        {
            // With 4 action slots, for example, slots 0 to 3 are Action and slot 4 is Passive.
            bool isAction = slot < GameSettings.ActionSkillMax;
            var type = isAction ? SkillData.SkillType.Action : SkillData.SkillType.Passive;
            cell.SetCell(characterData.GetSkill(slot), characterData, type);
            cell.Active = isAction;
        }
    }

    protected override void OnCreate()
    {
        // The loop variables are new in each pass, so every handler keeps its own slot number.
        foreach (var (slot, cell) in itemCells.Index())
            cell.OnClickAction = item => WithCharacter(character => OnClickItem?.Invoke(character, item, slot));
        foreach (var (slot, cell) in skillCells.Index())
            cell.OnClickAction = skill => WithCharacter(character => OnClickSkill?.Invoke(character, skill, slot));
        // Home is looked up when the click happens, not when the handler is attached.
        detailButton.Clicked = () => WithCharacter(Home.ShowPlayerDetailDialog);
        customButton.Clicked = () => WithCharacter(Home.ChangePlayerEditView);
        autoEquipButton.Clicked = () => WithCharacter(character => Home.SetAutoEquip(character, ItemBase.ItemType.Unknown));
        menuButton.Clicked = () => WithCharacter(Home.ShowCharacterMenu);
    }

    void ShowLevel(CharacterData character)
    {
        // Reaching the maximum level switches heading, name colour, gauge value and gauge colour
        // together; below it, level 12 gives a white "Lv.12" before the name.
        bool isMaster = character.IsLevelMax();
        string head = isMaster
            ? $"{GameUtil.GetLanguage("LB_MASTER_LEVEL")}{character.GetMasterLevel()}"
            : $"Lv.{character.GetLevel()}";
        (nameText.Text, nameText.Color) = ($"{head} {character.GetName()}", isMaster ? Color.Yellow : Color.White);
        lvText.Text = character.Class.GetName();
        spText.Text = $"SP {character.GetSkillPoint()}";
        expGauge.Value = isMaster ? character.GetNextMasterExpProgress() : character.GetNextExpProgress();
        expGauge.FillColor = isMaster ? Theme.Gold : Theme.Experience;
    }

    void ShowStats(CharacterData character)
    {
        Show(statusValueList[0], "STATUS_HP", character.GetMaxHp());
        statusValueList[1].SetVisible(false);
        Show(statusValueList[2], "STATUS_ATTACK", character.GetAttack());
        Show(statusValueList[3], "STATUS_ARMOR", character.GetArmor());

        static void Show(IconValueText line, string nameKey, int value)
        {
            line.SetName(GameUtil.GetLanguage(nameKey));
            line.SetValue(value, isComma: false);
        }
    }

    void WithCharacter(Action<CharacterData> action)
    {
        // Before the first successful SetPlayer there is no character, and a click does nothing.
        if (_characterData is { } character)
            action(character);
    }
}
