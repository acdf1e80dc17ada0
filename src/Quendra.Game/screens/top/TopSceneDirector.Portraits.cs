namespace Quendra.Scripts.Scenes.Top;

// Ten live portraits serve a roster of any size: the party comes first, and the last one doubles as the look editor's preview.
public sealed partial class TopSceneDirector
{
    const int PortraitCount = 10;

    readonly List<PlayerRenderView> _playerRenderViews = [];

    /// <summary>None for a waiting character for whom no portrait is left.</summary>
    public RenderTexture? GetPlayerTexture(CharacterData character) => FindPortrait(character)?.Texture;

    public RenderTexture GetSampleRenderTexture() => _playerRenderViews[^1].Texture;

    public void UpdateSampleRenderTexture(PexaOrder order, bool isRebuild) =>
        _playerRenderViews[^1].UpdatePexa(order, null, isRebuild);

    /// <summary>Shows the character's look as it is now. False when the character has no portrait.</summary>
    public bool UpdateRenderView(CharacterData character)
    {
        if (FindPortrait(character) is not { } portrait)
            return false;
        Pose(portrait, character);
        return true;
    }

    /// <summary>Gives every party member an up-to-date portrait, if need be at a waiting character's cost.</summary>
    public void RefreshRenderView()
    {
        var party = Game.CurrentParty.GetParty();
        foreach (var member in party)
        {
            var portrait = FindPortrait(member) ?? FindPortrait(null)
                ?? _playerRenderViews.Last(taken => !party.Any(taken.IsEqual));
            Pose(portrait, member);
        }

        // The look editor is done with its preview by now.
        foreach (var waiting in Game.CurrentSaveData.GetAllPlayer())
        {
            if (FindPortrait(waiting) is null && FindPortrait(null) is { } spare)
                Pose(spare, waiting);
        }
    }

    void CreateRenderViews()
    {
        var roster = Game.CurrentSaveData.GetAllPlayer();
        for (int i = 0; i < PortraitCount; i++)
        {
            var character = roster.ElementAtOrDefault(i);
            _playerRenderViews.Add(new PlayerRenderView(character?.GetPexaOrder() ?? new PexaOrder(), character));
        }
    }

    /// <summary>For no character, the first portrait that is free.</summary>
    PlayerRenderView? FindPortrait(CharacterData? character) => _playerRenderViews.Find(portrait => portrait.IsEqual(character));

    static void Pose(PlayerRenderView portrait, CharacterData character)
    {
        var look = character.GetPexaOrder();
        portrait.UpdatePexa(look, character, isRebuild: !portrait.IsEqual(character) || portrait.BaseUnitId != look.baseUnitId);
    }
}
