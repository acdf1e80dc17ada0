namespace Quendra.Scripts.Result;

/// <summary>A character's row: with a battle's experience on the result screen, or to be chosen from the waiting list.</summary>
public sealed partial class ResultPlayerCell : Box
{
    public const float CellHeight = 220;

    const int NewCharacter = -1;

    int _characterUid;

    /// <summary>Gets the uid of a waiting character, or -1 for the row that creates one.</summary>
    public Action<int>? OnClick { get; set; }

    /// <summary>Shows a party member after a battle; without one, an empty place.</summary>
    public void SetCell(CharacterData? character, int getExp, int masterExp, PlayerRenderView? renderView)
    {
        rawImage.Active = nameText.Active = levelText.Active = spText.Active = expText.Active = character is not null;
        _portraitFrame.Active = _expGauge.Active = character is not null;
        Alpha = character is null ? EmptyOpacity : 1;
        if (character is null)
            return;

        rawImage.Texture = renderView?.Texture;
        ShowNameAndLevel(character);
        bool isMaster = character.IsLevelMax();
        levelText.Color = isMaster ? Color.Yellow : Color.White;
        if (isMaster)
            levelText.Text = $"{GameUtil.GetLanguage("LB_MASTER_LEVEL")}{character.GetMasterLevel()}";

        var (earned, missing) = isMaster ? (masterExp, character.GetNextMasterExp()) : (getExp, character.GetNextExp());
        expText.Text = $"{GameUtil.GetLanguage("GET_EXP")} {CommonUtility.GetCommaString(earned)}"
            + $" / Next {CommonUtility.GetCommaString(missing)}";
        _expGauge.Value = isMaster ? character.GetNextMasterExpProgress() : character.GetNextExpProgress();
        _expGauge.FillColor = isMaster ? Theme.Gold : Theme.Experience;
    }

    /// <summary>Shows a waiting character, or for -1 the row that creates one.</summary>
    public void SetCell(int characterUid)
    {
        _characterUid = characterUid;
        rawImage.Active = expText.Active = _expGauge.Active = false;
        levelText.Active = spText.Active = classText.Active = characterUid != NewCharacter;
        _plus.Active = characterUid == NewCharacter;
        cellButton.Active = _arrow.Active = true;
        if (characterUid == NewCharacter)
        {
            nameText.Text = GameUtil.GetLanguage("CREATE_NEW");
            return;
        }

        var character = GameDirector.Instance.CurrentSaveData.GetPlayer(characterUid);
        ShowNameAndLevel(character);
        classText.Text = character.Class.GetName();
        rawImage.Texture = Scene.Find<TopSceneDirector>()?.GetPlayerTexture(character);
        rawImage.Active = rawImage.Texture is not null;
    }

    void ShowNameAndLevel(CharacterData character)
    {
        nameText.Text = character.GetName();
        levelText.Text = $"Lv.{character.GetLevel()}";
        spText.Text = $"SP.{character.GetSkillPoint()}";
    }
}
