namespace Quendra.Scripts.UI;

/// <summary>A scene's stack of modal dialogs, and its toasts. It is the last overlay of the scene's frame.</summary>
public sealed class DialogContainer : Box
{
    readonly Box dialogContainer = new() { Height = Length.Fill, Active = false };
    readonly Button backgroundButton;
    GameDirector? _director;

    public DialogContainer()
    {
        Height = Length.Fill;
        Add(dialogContainer);
        backgroundButton = dialogContainer.Add(new Button
        {
            Name = "outside",
            Height = Length.Fill,
            BackgroundColor = Theme.Veil,
            ShowsFeedback = false,
            Clicked = OnClickBackground,
        });
    }

    /// <summary>What the OK and yes/no shortcuts open.</summary>
    public Func<DialogNormal> dialogTemplate { get; init; } = () => new DialogNormal();

    public Func<ToastView>? toastViewTemplate { get; init; } = () => new ToastView();

    /// <summary>Runs every time the last dialog has closed.</summary>
    public Action? CloseCallback { get; set; }

    List<DialogBase> OpenDialogs => dialogContainer.FindAll<DialogBase>();

    /// <summary>Opens a fresh copy on top. The caller fills it and sets its callbacks.</summary>
    public T ShowDialog<T>(Func<T> dialogTemplate) where T : DialogBase
    {
        dialogContainer.Active = true;
        OpenDialogs.LastOrDefault()?.OnInactive();
        var dialog = dialogContainer.Add(dialogTemplate());
        dialog.DismissCallback = CloseDialog;
        dialog.PopUp();
        VeilAllButTop();
        return dialog;
    }

    public DialogNormal ShowOkDialog(string text)
    {
        var dialog = ShowDialog(dialogTemplate);
        dialog.SetMessage(text);
        dialog.SetOk("OK");
        return dialog;
    }

    public DialogNormal ShowYesNoDialog(string yes, string no, string message)
    {
        var dialog = ShowDialog(dialogTemplate);
        dialog.SetMessage(message);
        dialog.SetYesNo(yes, no);
        return dialog;
    }

    public DialogNormal ShowYesNoDialog(string message) =>
        ShowYesNoDialog(GameUtil.GetLanguage("BUTTON_YES"), GameUtil.GetLanguage("BUTTON_NO"), message);

    public void ShowToast(string message)
    {
        if (toastViewTemplate is not null)
            Add(toastViewTemplate()).SetMessage(message);
    }

    // A save may fail as a scene ends, so the next scene's host tells of it too.
    protected override void OnStart()
    {
        _director = GameDirector.Instance;
        _director.SaveFailed += TellSaveFailed;
        if (_director.HasSaveFailed)
            TellSaveFailed();
    }

    protected override void OnDestroy() => _director?.SaveFailed -= TellSaveFailed;

    void TellSaveFailed() => ShowToast(ExtraTexts.SaveFailed);

    // The veil stands right behind the top dialog, so that a covered one is dimmed and takes no taps.
    void VeilAllButTop()
    {
        if (OpenDialogs.LastOrDefault() is { } top)
            backgroundButton.MoveBehind(top);
    }

    void OnClickBackground()
    {
        if (OpenDialogs.LastOrDefault() is { IsOutsideTapClose: true } top)
            CloseDialog(top);
    }

    void CloseDialog(DialogBase dialog)
    {
        // A callback may dismiss the dialog that is about to dismiss itself; it still closes only once.
        dialog.DismissCallback = null;
        dialog.OnClose();
        dialog.Active = false;
        dialog.Destroy();
        VeilAllButTop();

        if (OpenDialogs.FirstOrDefault() is { } earliest)
        {
            earliest.OnActive();
            return;
        }
        dialogContainer.Active = false;
        CloseCallback?.Invoke();
    }
}
