/*
 * Fills an area card for one difficulty. SetCell stores the area and level, fetches the stages,
 * fills a button for each and then sets the landscape and, for the rift, its extra controls.
 * Whether a stage is open comes from the save data, and closed areas and stages show a masked
 * name.
 */
using static Quendra.Scripts.Model.GameSettings;

namespace Quendra.Scripts.Scenes.Top.StageList;

/// <summary>The card of one area: its landscape, its stages and, for the rift, the choice of a challenge level.</summary>
public sealed partial class StageCell : Box
{
    /// <summary>
    /// The list asks for these heights before it fills a card; the rift's is 200 more, for the
    /// level controls.
    /// </summary>
    public const float CellHeight = 500, CellHeightRift = 700;

    const string Unknown = "?????";

    /// <summary>A stage is marked as dangerous when the party deals less than this share of its damage there.</summary>
    const float SafeDamageRate = 0.8f;

    static readonly Color OpenShade = new(0.5f, 0.5f, 0.5f), LockedShade = new(0.2f, 0.2f, 0.2f);

    int _areaId;
    GameLevel _level;

    public Action<StageData>? OnClick { get; set; }

    static GameDirector Game => GameDirector.Instance;

    public void SetCell(int areaId, GameLevel level)
    {
        (_areaId, _level) = (areaId, level);
        var area = new AreaData(areaId);
        var stages = area.GetStageList(level, Game.CurrentRiftLevel);
        // One unlocked stage is enough to open the area. IsOpen reads _level, so the level has to
        // be stored before this line.
        bool isOpen = stages.Any(IsOpen);

        foreach (var (index, button) in new[] { stageButton1, stageButton2, stageButton3 }.Index())
        {
            // With two stages, the third button is hidden and stages[2] is not read.
            button.Active = index < stages.Length;
            if (button.Active)
                SetButton(button, stages[index], area.IsRift());
        }
        SetLandscape(area.GetBgFile(), isOpen);
        nameText.Text = isOpen ? area.GetName() : Unknown;
        riftView.Active = helpButton.Active = level == GameLevel.Hell;
        // The record belongs to the rift's first stage, so the rift must have at least one.
        if (area.IsRift())
            SetRift(stages[0].StageId);
    }

    bool IsOpen(StageData stage) => Game.CurrentSaveData.IsUnlockStage(stage.StageId, _level);

    void SetButton(StageButton button, StageData stage, bool isRift)
    {
        bool isOpen = IsOpen(stage);
        button.SetProgress(isOpen, Game.CurrentSaveData.IsStageClear(stage.StageId, _level));
        // OnClick is looked up at the press, so the list may assign it after SetCell has run.
        button.Clicked = () => OnClick?.Invoke(stage);
        button.SetName(isOpen ? stage.GetName() : Unknown);
        if (isRift)
        {
            button.SetLevel($"Lv.{Game.CurrentRiftLevel}", Color.White);
            return;
        }
        int recommended = stage.GetRecommendedLevel();
        // A rate of 0.8 still counts as safe and shows white; 0.75 shows red. The rift returns
        // above and has no such warning.
        bool isSafe = BattleLogic.CalculateLevelPenaltyRate(Game.CurrentParty.GetAverageLevel(), recommended) >= SafeDamageRate;
        button.SetLevel(isOpen ? $"Lv.{recommended}" : "", isSafe ? Color.White : Color.Red);
    }

    void SetLandscape(string file, bool isOpen)
    {
        // The same file name selects the mirrored ground and the picture, so both show one area.
        foreach (var image in bgImages)
            (image.Active, image.Color) = (image.Name == file, isOpen ? OpenShade : LockedShade);
        (_picture.Sprite, _picture.Color) = (Ui.CardSprite(file), isOpen ? Color.White : LockedShade);
        _lock.Active = !isOpen;
    }
}
