/*
 * Holds the three steps as children and keeps one of them active at a time. A tapped class arrives
 * at SetStyleView, the editor opens the picker through SetStyleSelect, and OnSelectStyle carries
 * the picked part back to the editor. All steps start hidden, so nothing shows until one of the
 * Set methods is called.
 */
namespace Quendra.Scripts.Scenes.Top.PlayerCreate;

/// <summary>Shows one step of making or restyling a character: class selection, look editor or parts picker.</summary>
public sealed class PlayerCreateView : Box
{
    readonly ClassSelectView classSelectView = new() { Active = false };
    readonly StyleEditView styleEditView = new() { Active = false };
    readonly StyleSelectView styleSelectView = new() { Active = false };

    public PlayerCreateView()
    {
        Height = Length.Fill;
        Children = [classSelectView, styleEditView, styleSelectView];
    }

    static TopSceneDirector Home => Scene.Get<TopSceneDirector>();

    public void SetSelectView() => ShowOnly(classSelectView);

    public void SetStyleView(int classId)
    {
        ShowOnly(styleEditView);
        styleEditView.InitStyle(classId);
    }

    public void SetStyleSelect(PartType pexaType)
    {
        // The look goes in before the list, because the picker's rows are drawn with it. It is the
        // editor's own object, so the picker shows edits that are not committed yet.
        styleSelectView.Look = styleEditView.Look;
        styleSelectView.SetList(pexaType);
        ShowOnly(styleSelectView);
        Home.SetBackButton(true);
    }

    public void OnSelectStyle(int pexaId)
    {
        ShowOnly(styleEditView);
        styleEditView.OnSelectStyle(pexaId);
    }

    public void SetPlayerCustom(CharacterData character)
    {
        ShowOnly(styleEditView);
        styleEditView.InitCustom(character);
    }

    /// <summary>Goes one step back; what the editor holds is never committed this way.</summary>
    public void OnClickBack()
    {
        if (styleSelectView.Active)
        {
            // NoChoice brings the editor back with its look unchanged, whereas NoPart would take
            // the hair off.
            OnSelectStyle(StyleEditView.NoChoice);
            Home.SetBackButton(false);
        }
        else if (styleEditView is { Active: true, IsCreate: true })
        {
            SetSelectView();
        }
        else if (styleEditView is { Active: true, CurrentEditCharacter: { } character })
        {
            // Only a character being restyled gets here, since InitStyle clears
            // CurrentEditCharacter and sets IsCreate.
            Home.ChangePlayerDetail(character);
        }
        else if (classSelectView.Active)
        {
            Home.ChangeParty();
        }
    }

    void ShowOnly(Box shown)
    {
        foreach (var step in Children)
            step.Active = step == shown;
    }
}
