/*
 * Handles requests about a single character: skills, equipment, details and removal from the
 * party. Choices that depend on the open picker go to _playerEditDirector, while resets and
 * removals are carried out here. After a change the affected page is redrawn and the game saved,
 * by this class or by the director.
 */
namespace Quendra.Scripts.Scenes.Top;

// What the character pages and the skill list ask for.
public sealed partial class TopSceneDirector
{
    /// <summary>
    /// One instance for the scene's life, since it remembers the character and slot between opening
    /// a picker and receiving the choice.
    /// </summary>
    readonly PlayerEditDirector _playerEditDirector = new();

    public void UpdateSkillData(SkillData skill)
    {
        if (currentMode == Mode.SkillSelect)
            skillListView.OnUpdateSkillData(skill);
    }

    public void SelectSkillData(SkillData skill) => _playerEditDirector.OnClickSkill(skill);

    public void SelectUpgradeSkill(SkillData skill) => _playerEditDirector.OnClickUpgradeSkill(skill);

    public void SetAutoEquip(CharacterData character, ItemBase.ItemType itemType)
    {
        // Equips and saves first, so that the page and portrait below are redrawn with the new
        // pieces.
        _playerEditDirector.SetAutoEquip(character, itemType);
        playerListView.ReloadCharacter(character);
        UpdateRenderView(character);
    }

    public void ShowPlayerDetailDialog(CharacterData character) => _dialogs.ShowOkDialog(character.GetParameterDetailText());

    public void ShowCharacterMenu(CharacterData character)
    {
        var menu = _dialogs.ShowDialog(menuDialogTemplate);
        menu.SetTitle("");
        Offer(0, "BUTTON_RESET", ShowSkillResetDialog);
        Offer(1, "BUTTON_PARTY_REMOVE", RemovePartyCharacter);
        // Hides the buttons left over: with a ButtonCount of 4, those at 2 and 3.
        for (int unused = 2; unused < DialogMenu.ButtonCount; unused++)
            menu.SetButton(unused, active: false, "", null);

        void Offer(int index, string key, Action<CharacterData> action) =>
            menu.SetButton(index, active: true, GameUtil.GetLanguage(key), () =>
            {
                // Dismissed first, because the action may open a dialog of its own, as the skill
                // reset does.
                menu.Dismiss();
                action(character);
            });
    }

    public void ShowSkillResetDialog(CharacterData character) =>
        _dialogs.ShowYesNoDialog(GameUtil.GetLanguage("DIALOG_RESET")).OnYes(() =>
        {
            character.ResetSkillPoint();
            // The status is worked out after the points are reset and before the page reloads and
            // the game is saved.
            Game.CurrentParty.UpdateStatus(isFullRecovery: true);
            playerListView.ReloadCharacter(character);
            Game.Save();
        });

    public void RemovePartyCharacter(CharacterData character)
    {
        Game.RemovePartyCharacter(character);
        // Reloads the portraits and field from the reduced party, even if the party view is
        // already showing.
        ChangeParty();
        Game.Save();
    }
}
