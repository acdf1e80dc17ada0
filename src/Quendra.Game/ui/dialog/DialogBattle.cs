namespace Quendra.Scripts.UI;

/// <summary>The game-speed panel of the pause dialog. The battle takes up the new speed when it resumes.</summary>
public sealed class DialogBattle : Column
{
    readonly Button battleSpeedButton;
    readonly Image speedIcon;

    public DialogBattle()
    {
        (Active, Background, Padding) = (false, Ui.Skin("panel_inset"), Theme.Space);
        Add(Ui.Row(Theme.Space,
            Ui.Text(align: TextAlign.Center, color: Theme.TextDim).Localized("GAME_SPEED"),
            battleSpeedButton = Ui.Button(icon: "speed_0")));
        speedIcon = battleSpeedButton.Find<Image>(includeInactive: true)!;
        battleSpeedButton.Clicked = OnClickSpeed;
    }

    Box battleSettingView => this;

    public void EnableBattleView(bool enable)
    {
        battleSettingView.Active = enable;
        if (enable)
            RefreshLabel();
    }

    public void OnClickSpeed()
    {
        GameDirector.ChangeGameSpeed();
        RefreshLabel();
    }

    // One arrow for each step of speed.
    void RefreshLabel()
    {
        int setting = (int)GameDirector.GetCurrentGameSpeedSetting();
        battleSpeedButton.Text = GameUtil.GetLanguage($"GAME_SPEED_{setting}");
        speedIcon.Sprite = Ui.IconSprite($"speed_{setting}");
    }
}
