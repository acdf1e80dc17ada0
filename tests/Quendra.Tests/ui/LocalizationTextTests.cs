/*
 * Checks that a localized label switched off during a language change holds the new text as soon
 * as it is switched on.
 */
namespace Quendra.Tests;

public sealed class LocalizationTextTests
{
    [Fact]
    public void A_label_that_was_away_for_a_change_of_language_is_right_before_its_next_update()
    {
        using var game = new TestGame();
        var label = game.Show(Ui.Text().Localized("SKILL"));
        label.Active = false;
        GameDirector.Instance.ChangeLanguage();

        label.Active = true;
        Assert.Equal("スキル", label.Text);
    }
}
