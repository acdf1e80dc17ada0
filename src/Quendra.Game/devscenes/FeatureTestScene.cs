/*
 * Draws the party's members on a landscape and offers the test clear. One stage object serves the
 * landscape, GameDirector and the test clear. The DialogContainer among the overlays is needed
 * because TestClearCheck looks one up to ask its question.
 */
namespace Quendra.Scripts.Test;

/// <summary>The current party as the battle draws it, and a way to clear the first stage without a fight.</summary>
public sealed class FeatureTestScene : Node
{
    readonly BattleCharacterView characterView1, characterView2, characterView3, characterView4;
    readonly Node contentView;
    readonly StageData _stage = DevUi.NormalStage(0);

    public FeatureTestScene() => Add(new SceneFrame(
        header: DevUi.Header("Party"),
        world: contentView = new Node
        {
            Children =
            [
                characterView1 = new() { Position = new(-2.25f, -0.5f) },
                characterView2 = new() { Position = new(-0.75f, -0.5f) },
                characterView3 = new() { Position = new(0.75f, -0.5f) },
                characterView4 = new() { Position = new(2.25f, -0.5f) },
            ],
        },
        content: new Box(),
        footer: DevUi.Footer(DevUi.Tool("Test clear", OnClickTestClear, "chest")),
        overlays: new DialogContainer()));

    protected override void OnStart()
    {
        BattleScene.AddLandscape(_stage, contentView);
        BattleCharacterView[] views = [characterView1, characterView2, characterView3, characterView4];
        // A slot without a member leaves its view without player data, but the HUD is turned off
        // either way.
        foreach (var (slot, view) in views.Index())
        {
            if (GameDirector.Instance.CurrentParty.GetPlayer(slot) is { } member) view.SetPlayerView(member);
            view.DisableHud();
        }
    }

    void OnClickTestClear()
    {
        // The stage is stored before the question is asked, since answering no loads the battle
        // without passing it a stage.
        GameDirector.Instance.CurrentStage = _stage;
        GameDirector.Instance.CurrentParty.FullRecovery();
        BattleUtil.TestClearCheck(_stage);
    }
}
