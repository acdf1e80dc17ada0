namespace Quendra.Scripts.UI;

/// <summary>Opens a message from anywhere.</summary>
public static class DialogUtil
{
    /// <summary>None when the scene has no dialog host.</summary>
    public static DialogNormal? ShowOkDialog(string message) => Scene.Find<DialogContainer>()?.ShowOkDialog(message);
}
