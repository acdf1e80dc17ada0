namespace Quendra.Scripts.Scenes.Top.PlayerCreate;

public sealed class PlayerCreateView : Box
{
    public void SetSelectView() { }
    public void SetPlayerCustom(CharacterData character) { }
    public void OnClickBack() { }
}
