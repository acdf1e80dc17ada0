/*
 * Lays out the battle test: a backdrop, a field for the units and an effect director in the world,
 * with a status label and a scrolling column of tools. The constructor assigns the nodes that the
 * other methods work on, and the tools call those methods. Tools aimed at Leader or NewestEnemy
 * look the unit up at the click, because the unit lists are still empty during construction and
 * OnCreate fills them.
 */
namespace Quendra.Scripts.Test;

public sealed partial class BattleTestScene
{
    const float ToolWidth = 152;

    readonly FloatingNumberStyle numberTemplate = DamageNumbers.Normal;
    readonly EffectList.Template particleTemplate = new("sandbox_hit"), muzzleTemplate = new("sandbox_shot");
    /// <summary>
    /// Factories, since SetPlayerUnit and SetEnemyUnit1 need a new view for each unit.
    /// </summary>
    readonly Func<BattleCharacterView> playerViewTemplate = () => new(), enemyViewTemplate = () => new();
    readonly Node contentView, fieldView;
    readonly Label testLabel;
    readonly Button bgButton, actionButton;
    /// <summary>
    /// Not readonly, because ChangeBg destroys this node and puts another in its place.
    /// </summary>
    Node bgView;

    /// <summary>
    /// bgButton gets its handler only in OnCreate. actionButton starts with the name of skill 0,
    /// matching the initial _currentSkill, so the skill table must not be empty. Flash D reads
    /// entry 0 of tempAnimatorList inside its callback, because Flash refills that list before
    /// calling back.
    /// </summary>
    public BattleTestScene() => Add(new SceneFrame(
        header: DevUi.Header("Battle test", leadsBack: true),
        world: contentView = new Node
        {
            Children =
            [
                bgView = Content.Instantiate("bg/SnowyCanyon"),
                fieldView = new Node { Position = new(-0.1f, -0.8f) },
                new BattleEffectDirector(),
            ],
        },
        content: new Column
        {
            Children =
            [
                testLabel = Ui.Text(size: Theme.SmallText).With(text =>
                    (text.Padding, text.BackgroundColor) = (Edges.Of(Theme.Space, Theme.Gap), Theme.Veil)),
                // More tools than the field is high: they scroll.
                Ui.Scroll(new Column
                {
                    Spacing = Theme.Gap,
                    Children =
                    [
                        bgButton = DevUi.Tool("Scenery"),
                        DevUi.Tool("Heroes +4", SetPlayerUnit),
                        DevUi.Tool("Enemy +1", SetEnemyUnit1),
                        DevUi.Tool("Enemy +5", SetEnemyUnits),
                        DevUi.Tool("Monster", OnClickAddEnemy),
                        DevUi.Tool("Attack", RunTestAttack),
                        DevUi.Tool("Number", () => AddDamageNumber(NewestEnemy)),
                        DevUi.Tool("Effect", () => AddEffect(NewestEnemy)),
                        DevUi.Tool("Shot", () => AddMuzzleEffect(Leader, NewestEnemy)),
                        DevUi.Tool("Flash", () => Flash(fieldView, DamageAnime)),
                        DevUi.Tool("Flash C", () => Flash(NewestEnemy, () => Run(DamageAnimeC()))),
                        DevUi.Tool("Flash D", () => Flash(Leader, () =>
                            Run(DamageAnimeD(tempAnimatorList[0].Renderer, tempAnimatorList[0].Animator)))),
                        DevUi.Tool("Flash M", FlashMonster),
                    ],
                }).With(tools => (tools.Width, tools.Height, tools.Anchor, tools.Margin) =
                    (ToolWidth, Length.Fill, Anchor.Right, Theme.Gap)),
            ],
        },
        footer: DevUi.Footer(DevUi.Stepper("skill", OnClickSkillLeft,
            actionButton = DevUi.Tool(Skills[0].name, OnClickSkillAction, style: ButtonStyle.Primary), OnClickSkillRight))));
}
