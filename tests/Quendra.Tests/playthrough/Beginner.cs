using Quendra.Tests.Screens;

namespace Quendra.Tests.Playthrough;

/// <summary>Looks after a party as a new player would. It reads the game to decide, and changes it only by taps.</summary>
sealed class Beginner(TestGame game)
{
    static PartyList Party => GameDirector.Instance.CurrentParty;

    /// <summary>Joins one hero of each other class to the knight.</summary>
    public void Recruit()
    {
        for (int classId = 1; classId < GameSettings.PartyMax; classId++)
        {
            game.TapKey("BUTTON_CREATE");
            game.Tap(new ClassData(classId).GetName());
            game.TapKey("BUTTON_CREATE_OK");
        }
    }

    /// <summary>Gives everyone the best equipment, and spends their points on the skills that they use.</summary>
    public void Prepare()
    {
        foreach (var (place, hero) in Party.GetParty().Index())
        {
            game.TapPlace(place);
            game.TapKey("BUTTON_SAIKYO");
            for (int slot = 0; slot < GameSettings.ActionSkillMax; slot++)
                Train(hero, slot);
        }
    }

    void Train(CharacterData hero, int slot)
    {
        var skill = hero.GetSkill(slot)
            ?? hero.GetSkillList(SkillData.SkillType.Action, isLocked: false, canUnlocked: true, isUnused: true).FirstOrDefault();
        if (skill is null || !hero.CanAddSkillLevel(skill) || hero.GetSkillPoint() < skill.GetSpCost())
            return;

        int level = hero.GetSkillLevel(skill);
        game.TapNth<SkillCell>(slot);
        game.Tap(skill.GetName());
        game.Look();
        game.TapKey(level == 0 ? "SKILL_GET" : "SKILL_UPGRADE");
        Assert.Equal(level + 1, hero.GetSkillLevel(skill));

        // A new skill goes into its slot and leads back by itself.
        if (level == 0)
            return;
        game.Tap("outside");
        game.Tap("back");
    }
}
