/*
 * Follows the learning, upgrading and slotting of skills, mostly from the grid that OpenSkills
 * brings up for the knight's first slot. OpenSkills raises his level, lets the test prepare him,
 * updates the status and only then opens the screens, so that they show the prepared state. From
 * there the tests tap cells and dialog buttons, and the first one also relaunches to see what was
 * saved.
 */
using Quendra.Tests.Model;
using static Quendra.Tests.Screens.HomeSteps;

namespace Quendra.Tests.Screens;

public class SkillListTests
{
    const int HolyRush = 8, Thunder = 38;

    [Fact]
    public void AKnightLearnsUpgradesRunsOutOfPointsAndMovesASkill()
    {
        using var game = OpenSkills(level: 5);
        // At level 5 the grid holds two skills that can be learnt and a locked one, whose tap must
        // open nothing.
        Assert.Equal(3, game.Reachable<SkillCell>().Count);
        Assert.True(game.Sees("RequireLv.9"));
        game.Tap("??????");
        Assert.Null(Scene.Find<DialogSkill>());

        // The first skill fills the empty slot that it was picked for.
        game.Tap("Holy Rush");
        // Set is for a skill already learnt; here Learn both teaches it and fills the slot, then
        // returns to the page.
        Assert.DoesNotContain(game.Buttons, button => button.Text == "Set");
        game.Tap("Learn");
        Assert.NotNull(Scene.Find<PlayerCell>());
        Assert.Equal(HolyRush, Member(0).GetSkill(0)?.SkillId);

        // From a filled slot the dialog stays, for level after level: 1 + 1 + 2 points spend all four.
        game.TapNth<SkillCell>(0);
        Assert.True(game.Sees("SLOT 1"));
        game.Tap("Thunder");
        game.Tap("Learn");
        for (int level = 2; level <= 4; level++)
            game.Tap("UPG");
        Assert.True(game.Sees("Thunder Lv.4") && game.Sees("SP 0"));
        game.Tap("UPG");
        Assert.True(game.Sees("Not enough skill points"));

        game.Relaunch();
        Assert.Equal((4, 0), (Member(0).GetSkillLevel(Thunder), Member(0).GetSkillPoint()));
        Assert.Equal(HolyRush, Member(0).GetSkill(0)?.SkillId);
        game.TapPlace(0);
        game.TapNth<SkillCell>(1);
        game.Tap("Holy Rush");
        game.Tap("Set");

        game.Relaunch();
        // A skill sits in one slot at a time, so setting it in the second empties the first.
        Assert.Equal((null, HolyRush), (Member(0).GetSkill(0)?.SkillId, Member(0).GetSkill(1)?.SkillId));
    }

    [Fact]
    public void AnUpgradeDescribesTheSkillWithItsBonusLevelsAndStopsAtTheTop()
    {
        using var game = OpenSkills(level: 100, hero =>
        {
            // The accessory adds bonus levels on top of the learnt ones, so the dialog must
            // describe GetAffectedSkillLevel and not the bare level.
            int allSkills = (int)SkillMasterZv.AdditionalEffect.AdditionalEffectIndex.Additional29;
            Make.Wear(hero, Make.Item(ItemBase.ItemType.Accessory, 0, 100, (allSkills, 1)));
            // Nine levels are given directly, which leaves one paid upgrade, priced at 5 points,
            // before the top.
            while (hero.GetSkillLevel(HolyRush) < 9)
                hero.AddSkillLevel(new(HolyRush, 0));
        });
        game.Tap("Holy Rush");
        game.Tap("5 P");

        var raised = new SkillData(HolyRush, Member(0).GetAffectedSkillLevel(HolyRush));
        Assert.True(game.Sees($"Holy Rage Lv.{raised.SkillLevel}"));
        Assert.True(game.Sees(CommonUtility.GetCommaString(Member(0).GetDamagePerSecond(raised))));

        int points = Member(0).GetSkillPoint();
        Assert.False(game.Buttons.Single(button => button.Text == "UPG").Interactable);
        // The button is already disabled; calling the director directly shows that it too spends
        // no points at the top.
        Scene.Get<TopSceneDirector>().SelectUpgradeSkill(raised);
        Assert.Equal(points, Member(0).GetSkillPoint());
    }

    [Fact]
    public void ThePassiveListTeachesASkillThatTakesNoSlotAndTheSummaryCountsIt()
    {
        using var game = OpenSkills(level: 5);
        Scene.Get<TopSceneDirector>().OnClickBack();
        // Raises the list's event for index 2 by hand, which opens the passive grid without a tap.
        Scene.Get<PlayerListView>().OnClickSkill?.Invoke(Member(0), null, 2);
        game.Step(2);
        game.Tap("Portion");
        game.Tap("Learn");
        Assert.DoesNotContain(game.Buttons, button => button.Text == "Set");
        Assert.Null(Member(0).GetSkill(2));

        game.Show(new SkillCell()).SetCell(null, Member(0), SkillData.SkillType.Passive);
        game.Step();
        Assert.True(game.Sees("Activated 1"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void EveryUpgradedSkillFitsItsPageItsTileAndItsDialog(string language)
    {
        using var game = AtHome(language);
        LateGame.Fill(characters: 4, items: 0);
        foreach (var (slot, hero) in Make.Director.CurrentParty.GetParty().Index())
        {
            // Setting the levels in the data avoids spending points, and is done before the page
            // opens.
            foreach (int id in hero.Class.GetSkillIds())
                new SkillHolder(hero.GetData()).SetSkillLevel(new(id, 0), GameSettings.SkillUpgradeLevel);
            game.TapPlace(slot);
            Assert.DoesNotContain(game.Labels, label => label.Overflows);
            game.TapNth<SkillCell>(0);
            foreach (var cell in game.Reachable<SkillCell>().Where(cell => cell.Find<Button>() is not null))
            {
                game.Tap(cell);
                Assert.DoesNotContain(game.Labels, label => label.Overflows);
                // An open dialog would cover the grid and block the next cell.
                Scene.Get<DialogSkill>().Dismiss();
            }
        }
    }

    /// <summary>The skill grid for the first action slot of the new game's knight.</summary>
    static TestGame OpenSkills(int level, Action<CharacterData>? prepare = null)
    {
        var game = AtHome();
        while (Member(0).GetLevel() < level)
            Member(0).LevelUp();
        prepare?.Invoke(Member(0));
        Make.Director.CurrentParty.UpdateStatus(isFullRecovery: true);
        game.TapPlace(0);
        game.TapNth<SkillCell>(0);
        return game;
    }
}
