/*
 * Checks that copying a look keeps all its public fields, that resetting the copy's equipment
 * leaves the original untouched, and that a random look puts a part of the right type in each
 * place checked.
 */
namespace Quendra.Tests.Appearance;

public class PexaOrderTests
{
    [Fact]
    public void ACopyHasEveryFieldAndResettingItLeavesTheBodyAndTheOriginal()
    {
        var original = new PexaOrder { isApplyHead = false, hairColor = new Color(0.1f, 0.2f, 0.3f, 0.4f) };
        int next = 1;
        var fields = typeof(PexaOrder).GetFields();
        // Each int field gets a number of its own, so a copy that mixed up two fields would not
        // pass.
        foreach (var field in fields.Where(field => field.FieldType == typeof(int))) field.SetValue(original, next++);

        var copy = new PexaOrder(original);
        Assert.All(fields, field => Assert.Equal(field.GetValue(original), field.GetValue(copy)));

        copy.ResetEquip();
        // The reset turns equipment to -1 but keeps base, eye and hair.
        Assert.Equal("-1 base=1,cloth=-1,armor=-1,left=-1,right=-1,head=-1,pants=-1,back=-1,eye=10,hair=9", copy.ToString());
        Assert.Equal("8 base=1,cloth=2,armor=3,left=4,right=5,head=6,pants=7,back=8,eye=10,hair=9", original.ToString());
    }

    [Fact]
    public void ARandomLookWearsFittingParts()
    {
        var look = PexaOrder.CreateRandom();
        int[] parts = [look.clothId, look.headId, look.rightWeaponId, look.armorId];
        Assert.Equal(
            [PartType.Cloth, PartType.Helmet, PartType.Weapon, PartType.Armor],
            parts.Select(id => (PartType)PexaResources.PartsData.Dates[id].type));
    }
}
