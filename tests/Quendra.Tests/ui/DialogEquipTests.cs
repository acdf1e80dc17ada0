/*
 * Shows each sample item in DialogEquip, in two modes and two languages, and looks for labels that
 * overflow, shrink below 22 or keep an unfilled $ placeholder.
 */
using Quendra.Tests.Model;
using static Quendra.Scripts.Item.ItemBase;

namespace Quendra.Tests.UI;

public class DialogEquipTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void EveryItemAndEveryEffectFitsTheDialog(string language)
    {
        using var game = new TestGame(language: language);
        var host = game.Show(new DialogContainer());
        int[] effects = SkillMasterZv.AdditionalEffect.Dates.IdsWhere(row => row.detail != "");
        foreach (var (i, sample) in ItemTypes.SelectMany(kind => TestStubData.GetItems(kind)).Index())
        {
            // Effects are dealt out in turn: with 3 of them, items 0 to 4 would get effects 0, 1,
            // 2, 0, 1.
            var item = Make.Item(sample.GetItemType(), sample.GetItemId(), level: 100, (effects[i % effects.Length], 10));
            // One step below the maximum, so that there is still something to forge.
            item.SetForgeLevel(item.GetForgeMax() - 1);
            foreach (var mode in (DialogEquip.Mode[])[DialogEquip.Mode.Management, DialogEquip.Mode.Craft])
            {
                var dialog = host.ShowDialog(() => new DialogEquip());
                dialog.SetItem(item, mode);
                game.Step();
                Assert.DoesNotContain(game.Labels,
                    label => label.Overflows || label.FittedFontSize < 22 || label.Text.Contains('$'));
                // Closed here so that the next check meets one dialog only.
                dialog.Dismiss();
            }
        }
    }
}
