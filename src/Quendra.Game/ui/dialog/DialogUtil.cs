namespace Quendra.Scripts.UI;

/// <summary>Opens a message from anywhere.</summary>
public static class DialogUtil
{
    /// <summary>None when the scene has no dialog host.</summary>
    public static DialogNormal? ShowOkDialog(string message) => Scene.Find<DialogContainer>()?.ShowOkDialog(message);

    /// <summary>Opens a message of the text table.</summary>
    public static void Tell(string textKey) => ShowOkDialog(GameUtil.GetLanguage(textKey));
}
