namespace Quendra.Scripts.Scenes.Top.PlayerCreate.StyleEdit;

/// <summary>A row of the look editor: a part and its colour, a selector, a name field or a toggle.</summary>
public sealed partial class PartsEditCell : Row
{
    int _selectIndex, _selectMax;

    public Action? OnPartsClick { get; set; }

    public Action? OnColorClick { get; set; }

    /// <summary>Gets the selector's new index.</summary>
    public Action<int>? OnSelectClick { get; set; }

    public int selectIndex
    {
        get => _selectIndex;
        set => (_selectIndex, _positionText.Text) = (value, $"{value + 1} / {_selectMax}");
    }

    public void SetPartsView() => ShowOnly(partsPanel, colorPanel);

    public void SetSelectView(int selectMax)
    {
        _selectMax = selectMax;
        SetSelectIndex(_selectIndex);
        ShowOnly(selectView);
    }

    public void SetNameView(string defaultName)
    {
        SetName(defaultName);
        ShowOnly(nameView);
    }

    public void SetCheckView() => ShowOnly(checkView);

    /// <summary>Steps the selector, round and round.</summary>
    public void OnClickSelect(int dir)
    {
        int index = _selectIndex + dir;
        selectIndex = index < 0 ? _selectMax - 1 : index >= _selectMax ? 0 : index;
        OnSelectClick?.Invoke(selectIndex);
    }

    /// <summary>Parts are drawn in greys, so the picture takes the colour too.</summary>
    public void SetColor(Color color) => partsImage.Color = colorImage.Color = color;

    /// <summary>No part leaves the picture as it is.</summary>
    public void SetIcon(int pexaId)
    {
        if (pexaId != StyleEditView.NoPart)
            partsImage.Sprite = Content.LoadSprite(PexaResources.PartsData.Dates[pexaId].file);
    }

    public void SetName(string text) => nameText.Text = text;

    public string GetName() => nameText.Text;

    public void SetCheck(bool on) => _toggle.IsOn = on;

    public bool IsCheck() => _toggle.IsOn;

    public void SetSelectIndex(int index) => selectIndex = index;

    protected override void OnCreate()
    {
        partsButton.Clicked = () => OnPartsClick?.Invoke();
        colorButton.Clicked = () => OnColorClick?.Invoke();
        leftButton.Clicked = () => OnClickSelect(-1);
        rightButton.Clicked = () => OnClickSelect(+1);
        nameText.Changed = text => SetName(text.ReplaceLineEndings(""));
    }

    void ShowOnly(params Box[] shown)
    {
        foreach (var form in (Box[])[partsPanel, colorPanel, selectView, nameView, checkView])
            form.Active = shown.Contains(form);
    }
}
