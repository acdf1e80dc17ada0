/*
 * Edits a character's look on a working PexaOrder that the preview draws. InitStyle starts from a
 * class's default look and InitCustom from an existing character; either may run before OnCreate,
 * which then fills the rows from _currentStyle. Changes to body, eyes and hair go to the working
 * order and are shown by ReloadView. Commit gathers the order, the name and the helm toggle into
 * the style, then creates or updates the character and saves.
 */
namespace Quendra.Scripts.Scenes.Top.PlayerCreate.StyleEdit;

/// <summary>Edits the name and look of a new or an existing character. Nothing is written before OK.</summary>
public sealed partial class StyleEditView : Column
{
    /// <summary>What the picker answers with, besides a part: its empty cell, or the way back.</summary>
    public const int NoPart = -1, NoChoice = -2;

    /// <summary>
    /// The eye selector counts positions in this list, while looks store part ids; the list
    /// translates both ways.
    /// </summary>
    readonly int[] _eyeList = StyleSelectView.PartsOf(PartType.Eye);

    PlayerStyle? _currentStyle;
    /// <summary>
    /// Body, eye and hair choices land here first and reach _currentStyle only in Commit. Hair
    /// colour is written to both at once.
    /// </summary>
    PexaOrder _pexaOrder = new();
    int _classId;
    CharacterData? _currentCharacter;
    bool _isInit;

    public CharacterData? CurrentEditCharacter => _currentCharacter;

    public bool IsCreate { get; private set; }

    /// <summary>What the preview shows.</summary>
    public PexaOrder Look => _pexaOrder;

    static TopSceneDirector Home => Scene.Get<TopSceneDirector>();

    /// <summary>Prepares a new character: the class's look, under a name that nobody has.</summary>
    public void InitStyle(int classId)
    {
        var roster = GameDirector.Instance.CurrentSaveData.GetAllPlayer();
        _currentStyle = ClassLooks.DefaultStyle(classId);
        _currentStyle.Name = TextUtil.GetRandomCharacterName([.. roster.Select(character => character.GetName())]);
        SetUI(_currentStyle);
        // The order must hold the new look before ReloadView draws it.
        _currentStyle.CommitOrder(_pexaOrder);
        ReloadView(isRebuild: true);
        (_currentCharacter, _classId, IsCreate) = (null, classId, true);
        _stage.SetClass(classId);
        okButton.Text = GameUtil.GetLanguage("BUTTON_CREATE_OK");
    }

    public void InitCustom(CharacterData character)
    {
        // Working on a new order lets ResetEquip strip the gear for the preview without undressing
        // the character.
        _pexaOrder = new PexaOrder(character.GetPexaOrder());
        _pexaOrder.ResetEquip();
        _currentStyle = new PlayerStyle { Name = character.GetName(), ShowHelm = _pexaOrder.isApplyHead };
        TakeLookInto(_currentStyle);
        ReloadView(isRebuild: true);
        (_currentCharacter, IsCreate) = (character, false);
        // Before OnCreate the selectors have no maximum to show, and OnCreate calls SetUI itself.
        if (_isInit)
            SetUI(_currentStyle);
        _stage.SetClass(character.Class.ClassId);
        okButton.Text = GameUtil.GetLanguage("BUTTON_UPDATE");
    }

    public void SetUI(PlayerStyle style)
    {
        hairEditCell.SetColor(style.HairColor);
        hairEditCell.SetIcon(style.Hair);
        nameEditCell.SetName(style.Name ?? "");
        helmEditCell.SetCheck(style.ShowHelm);
        baseEditCell.SetSelectIndex(style.BaseUnitId);
        // An eye in third place of the list gives index 2, which the selector shows as 3.
        eyeEditCell.SetSelectIndex(Array.IndexOf(_eyeList, style.Eye));
    }

    public void ShowStyleSelect(PartType pexaType) => Scene.Get<PlayerCreateView>().SetStyleSelect(pexaType);

    public void OnSelectStyle(int pexaId)
    {
        // This must come before the table lookup, as -2 is not a row.
        if (pexaId == NoChoice)
            return;
        // NoPart has no row to read a type from. It counts as hair, the only type whose picker
        // this editor opens.
        var type = pexaId == NoPart ? PartType.Hair : (PartType)PexaResources.PartsData.Dates[pexaId].type;
        if (type == PartType.Eye)
        {
            _pexaOrder.eyeId = pexaId;
        }
        else if (type == PartType.Hair)
        {
            _pexaOrder.hairId = pexaId;
            hairEditCell.SetIcon(pexaId);
        }
        ReloadView(isRebuild: false);
    }

    /// <param name="isRebuild">Another body shows only after a rebuild.</param>
    public void ReloadView(bool isRebuild) => Home.UpdateSampleRenderTexture(_pexaOrder, isRebuild);

    protected override void OnCreate()
    {
        sampleImage.Texture = Home.GetSampleRenderTexture();
        baseEditCell.SetSelectView(PexaOrder.BodyCount);
        hairEditCell.SetPartsView();
        eyeEditCell.SetSelectView(_eyeList.Length);
        nameEditCell.SetNameView("おなまえ");
        helmEditCell.SetCheckView();
        // SetNameView has just written a placeholder name, so the values of a style given earlier
        // are put in after it.
        if (_currentStyle is not null)
            SetUI(_currentStyle);

        hairEditCell.OnPartsClick = () => ShowStyleSelect(PartType.Hair);
        hairEditCell.OnColorClick = ShowHairColorDialog;
        baseEditCell.OnSelectClick = body =>
        {
            _pexaOrder.baseUnitId = body;
            ReloadView(isRebuild: true);
        };
        eyeEditCell.OnSelectClick = index => OnSelectStyle(_eyeList[index]);
        okButton.Clicked = Commit;
        _isInit = true;
    }

    void ShowHairColorDialog()
    {
        if (_currentStyle is not { } style)
            return;
        var dialog = Scene.Get<DialogContainer>().ShowDialog(dialogTemplate);
        dialog.SetColor(style.HairColor);
        dialog.OnOk = color =>
        {
            hairEditCell.SetColor(color);
            // The order needs the colour because Commit copies it from there; the style needs it
            // so that the dialog reopens on the latest choice.
            style.HairColor = _pexaOrder.hairColor = color;
            ReloadView(isRebuild: false);
        };
    }

    void Commit()
    {
        // With an empty name OK does nothing, and the editor stays open.
        if (_currentStyle is not { } style || nameEditCell.GetName() == "")
            return;
        (style.Name, style.ShowHelm) = (nameEditCell.GetName(), helmEditCell.IsCheck());
        TakeLookInto(style);

        // InitStyle leaves _currentCharacter null, and that is what makes OK create a character
        // instead of updating one.
        if (_currentCharacter is { } edited)
        {
            edited.CommitPlayerStyle(style);
            Home.RefreshRenderView();
            Home.ChangePlayerDetail(edited);
        }
        else
        {
            GameDirector.Instance.CreateNewPlayer(_classId, style);
            Home.RefreshRenderView();
            Home.ChangeParty();
        }
        GameDirector.Instance.Save();
    }

    /// <summary>
    /// The reverse of PlayerStyle.CommitOrder. The name and the helm toggle are not part of it, so
    /// callers set them separately.
    /// </summary>
    void TakeLookInto(PlayerStyle style) =>
        (style.BaseUnitId, style.Eye, style.Hair, style.HairColor) =
        (_pexaOrder.baseUnitId, _pexaOrder.eyeId, _pexaOrder.hairId, _pexaOrder.hairColor);
}
