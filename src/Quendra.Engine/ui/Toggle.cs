namespace Quendra.Engine;

/// <summary>A button that every tap turns on or off.</summary>
public class Toggle : Button
{
    readonly Image _mark;
    readonly Sprite _on, _off;

    public Toggle(Sprite on, Sprite off)
    {
        (_on, _off) = (on, off);
        _mark = Add(new Image { Sprite = off });
    }

    /// <summary>Runs when the player turns it, not when the code does.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            _mark.Sprite = value ? _on : _off;
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnClick();
    }
}
