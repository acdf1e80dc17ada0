namespace Quendra.Scripts.UI;

/// <summary>A framed column in mid-screen, opened once by a <see cref="DialogContainer"/> and then destroyed.</summary>
public class DialogBase : Column
{
    const float PopSeconds = 0.12f;

    public DialogBase()
    {
        Width = Theme.DialogWidth;
        Margin = Edges.Of(0, Theme.Wide);
        Padding = Theme.Roomy + Theme.Gap;
        Spacing = Theme.Wide;
        Background = Ui.Skin("dialog");
        BlocksPointer = true;
    }

    /// <summary>The host's way to close the dialog.</summary>
    public Action<DialogBase>? DismissCallback { get; set; }

    /// <summary>Runs whenever the host closes the dialog, whatever the reason.</summary>
    public Action<DialogBase>? CloseCallback { get; set; }

    public virtual bool IsOutsideTapClose => true;

    public virtual void OnClose() => CloseCallback?.Invoke(this);

    /// <summary>Another dialog has opened on top.</summary>
    public virtual void OnInactive() { }

    /// <summary>A dialog has closed and this is the earliest one still open.</summary>
    public virtual void OnActive() { }

    public void Dismiss() => DismissCallback?.Invoke(this);

    // It rises rather than grows: text that is scaled would be rasterised anew in every frame.
    internal void PopUp()
    {
        Position = new Vector2(0, Theme.Wide);
        new Sequence(this) { UsesRealTime = true }.Append(this.MoveTo(Vector2.Zero, PopSeconds));
    }
}
