namespace Quendra.Scripts;

public sealed partial class GameDirector
{
    bool _hasBegun;

    /// <summary>The file has been loaded, found missing or set aside. Until then it may hold a game to keep.</summary>
    bool _mayReplaceFile;

    /// <summary>Raised by every save that could not be written. The game goes on, and the next save tries again.</summary>
    public event Action? SaveFailed;

    /// <summary>Whether the latest save could not be written: for a screen that opens after the event.</summary>
    public bool HasSaveFailed { get; private set; }

    /// <summary>Where this run moved a damaged save. The home screen tells the player and clears it.</summary>
    public string? SetAsideSavePath { get; set; }

    /// <summary>There is a game to save, loaded or new.</summary>
    public bool IsLoadComplete { get; private set; }

    /// <summary>True when a save was loaded. A damaged one is moved aside; an unreadable one ends the game.</summary>
    public bool Load()
    {
        if (IsLoadComplete) return false;

        var save = ReadOrSetAside();
        _mayReplaceFile = true;
        if (save is null) return false;

        CurrentSaveData = save;
        CurrentParty = save.CreateParty();
        IsLoadComplete = true;
        return true;
    }

    /// <summary>False when there is nothing to save or the write failed; the earlier file is then still whole.</summary>
    public bool Save()
    {
        if (!IsLoadComplete || !_mayReplaceFile) return false;

        HasSaveFailed = !SaveFile.Write(CurrentSaveData);
        if (HasSaveFailed) SaveFailed?.Invoke();
        return !HasSaveFailed;
    }

    /// <summary>Starts a new game: one knight with a random name.</summary>
    public void SetStubData()
    {
        CurrentSaveData = new();
        var style = new StyleEditView.PlayerStyle { Name = TextUtil.GetRandomCharacterName(null) };
        SetDefaultEquip(CurrentSaveData.AddPlayer(0, style), 1);
        CurrentParty = CurrentSaveData.CreateParty();
        IsLoadComplete = true;
    }

    void Begin()
    {
        // First, since building a party asks for the instance again.
        _hasBegun = true;

        // A game that was started during boot, without a look at the file, gives way to the stored one.
        IsLoadComplete &= _mayReplaceFile;
        if (IsLoadComplete || Load()) return;

        SetStubData();
        Save();
    }

    SaveData? ReadOrSetAside()
    {
        try
        {
            return SaveFile.Read();
        }
        catch (InvalidDataException damage)
        {
            SetAsideSavePath = SaveFile.SetAside();
            Log.Error($"The save file is damaged: {damage.Message}. It has been moved to {SetAsideSavePath}; a new game starts.");
            return null;
        }
    }
}
