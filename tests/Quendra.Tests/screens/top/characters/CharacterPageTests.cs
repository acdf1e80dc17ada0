/*
 * Walks through a member's page: turning pages, equipping by hand and automatically, and changing
 * the language. The tests prepare party and inventory through the model, act mostly by taps and
 * drags, then check the labels and the character data. Where a change must last, Relaunch starts
 * again without saving, so only what the screen itself has written is found afterwards. One test
 * calls PlayerEditDirector directly and opens no screen.
 */
using Quendra.Tests.Model;
using static Quendra.Scripts.Item.ItemBase;
using static Quendra.Tests.Screens.HomeSteps;

namespace Quendra.Tests.Screens;

public class CharacterPageTests
{
    [Fact]
    public void ArrowsAndSwipesTurnThePagesAndALoneMemberHasNoArrows()
    {
        using var game = AtHome();
        game.TapPlace(0);
        Assert.DoesNotContain(game.Buttons, button => button.Name is "left" or "right");

        foreach (string name in (string[])["Second", "Third"])
            Make.Director.CreateNewPlayer(1, new() { Name = name });
        game.TapPlace(1);
        Assert.True(game.Sees("Lv.1 Second"));

        game.Tap("right");
        game.Wait(1);
        Assert.True(game.Sees("Lv.1 Third") && !game.Sees("Second"));
        Assert.False(game.Buttons.Single(button => button.Name == "right").Interactable);

        // A drag to the right turns back a page, from the third member to the second; the style
        // editor then proves that the page's character changed and not just its heading.
        game.Drag(new(100, 600), new(600, 600));
        game.Wait(1);
        game.Tap("Custom");
        Assert.Same(Member(1), Scene.Get<StyleEditView>().CurrentEditCharacter);
    }

    [Fact]
    public void EquippingAndTakingOffChangeTheStatsAndLast()
    {
        using var game = AtHome();
        int uid = Make.Save.AddInventory(Make.Item(ItemType.Shield, 5, 1)), bare = Member(0).GetArmor();
        game.TapPlace(0);

        // The slots are laid out in the order of ItemTypes, so a type's index is its cell's; the
        // last cell reachable afterwards is the shield just added.
        game.TapNth<ItemCell>(Array.IndexOf(ItemTypes, ItemType.Shield));
        game.TapNth<ItemCell>(^1);
        game.Tap("Equip");
        Assert.True(Member(0).GetArmor() > bare);
        Assert.Equal($"{Member(0).GetArmor()}", Scene.Get<PlayerCell>().FindAll<IconValueText>()[^1].valueText.Text);

        game.Relaunch();
        Assert.Equal(uid, Member(0).GetEquip(ItemType.Shield)?.GetUid());
        game.TapPlace(0);
        game.TapNth<ItemCell>(Array.IndexOf(ItemTypes, ItemType.Shield));
        game.Tap("Remove");
        Assert.True(game.Sees("Shield"));

        game.Relaunch();
        Assert.Null(Member(0).GetEquip(ItemType.Shield));
        Assert.Equal(bare, Member(0).GetArmor());
        // The save keeps a use entry under the item's uid as text, which must go when the piece is
        // taken off.
        Assert.False(Make.Save.GetUsesDict().Contains($"{uid}"));
    }

    [Fact]
    public void AutoEquipTakesTheBestPieceThatIsFreeAndAllowed()
    {
        using var game = AtHome();
        var friend = Make.Director.CreateNewPlayer(0, new() { Name = "Friend" });
        while (Member(0).GetLevel() < 20)
            Member(0).LevelUp();
        int foreign = ItemMasterZv.Weapon.Dates.IdsWhere(row => row.exclusive > 0)[0];
        // Only the level 10 and level 5 swords are open to a level 20 knight: 21 is above his
        // level, the foreign weapon is bound to a class, and the friend wears the other level 20
        // one. Ten beats five.
        int best = Make.Save.AddInventory(Make.Item(ItemType.Weapon, Make.LongSword, 10));
        Make.Save.AddInventory(Make.Item(ItemType.Weapon, Make.LongSword, 5));
        Make.Save.AddInventory(Make.Item(ItemType.Weapon, Make.LongSword, 21));
        Make.Save.AddInventory(Make.Item(ItemType.Weapon, foreign, 20));
        Make.Wear(friend, Make.Item(ItemType.Weapon, Make.LongSword, 20));

        game.TapPlace(0);
        game.Tap("Auto Equip");
        Assert.True(game.Sees($"{Member(0).GetAttack()}"));

        game.Relaunch();
        Assert.Equal(best, Member(0).GetEquip(ItemType.Weapon)?.GetUid());
        Assert.NotNull(Member(0).GetEquip(ItemType.Cloth));
    }

    [Fact]
    public void FillingTheEmptySlotsLeavesWhatIsWorn()
    {
        using var game = new TestGame();
        // The hero must start with a weapon, or the first pass would fill that slot with the
        // better one and the check below would fail.
        int? worn = Member(0).GetEquip(ItemType.Weapon)?.GetUid();
        int better = Make.Save.AddInventory(Make.Item(ItemType.Weapon, Make.FireBrand, 1, (29, 5)));
        int shield = Make.Save.AddInventory(Make.Item(ItemType.Shield, 5, 1));

        PlayerEditDirector.SetAutoEquip(Member(0), isEmptyOnly: true);
        Assert.Equal(worn, Member(0).GetEquip(ItemType.Weapon)?.GetUid());
        Assert.Equal(shield, Member(0).GetEquip(ItemType.Shield)?.GetUid());

        PlayerEditDirector.SetAutoEquip(Member(0), isEmptyOnly: false);
        Assert.Equal(better, Member(0).GetEquip(ItemType.Weapon)?.GetUid());
    }

    [Fact]
    public void TheCharacterScreensFollowAChangeOfLanguage()
    {
        using var game = AtHome();
        Assert.Superset(new HashSet<string> { "Auto Equip", "Shield", "Active Skill", "Wizard", "Body" }, Tour("Wizard"));

        game.Tap("setting");
        game.Tap("Language");
        // One lower-case letter is let through so that Lv. passes, while an English word left
        // over, such as Shield, fails.
        Assert.DoesNotContain(Tour("魔法使い"), text => text.Count(char.IsAsciiLetterLower) > 1);

        HashSet<string> Tour(string wizard)
        {
            HashSet<string> seen = [];
            Action[] steps =
                [() => game.TapPlace(0), () => game.TapNth<SkillCell>(0), () => game.TapPlace(1), () => game.Tap(wizard)];
            foreach (var step in steps)
            {
                step();
                Assert.DoesNotContain(game.Labels, label => label.Overflows);
                seen.UnionWith(game.Labels.Where(label => label.HasTags).Select(label => label.PlainText));
            }
            return seen;
        }
    }
}
