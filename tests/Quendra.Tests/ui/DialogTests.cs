/*
 * Tests how DialogContainer stacks dialogs, passes on taps and reports closing, and how the
 * countdown and the toast behave in time. The shared _log collects callbacks in the order they
 * arrive, with "empty" written when the container closes its last dialog, so the tests can compare
 * whole sequences.
 */
namespace Quendra.Tests;

public sealed class DialogTests : IDisposable
{
    readonly TestGame _game = new();
    readonly List<string> _log = [];
    readonly DialogContainer _host;

    public DialogTests() => _host = _game.Show(new DialogContainer { CloseCallback = () => _log.Add("empty") });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheAnswerComesBeforeTheCloseAndMayOpenTheNextDialog()
    {
        var question = _host.ShowYesNoDialog("Sure?");
        question.CloseCallback = _ => _log.Add("closed");
        question.YesNoCallback = answer =>
        {
            _log.Add($"answer {answer}");
            _host.ShowOkDialog("Done").SetOutsideTapClose(false);
        };
        _game.Step();

        _game.Tap("Yes");
        _game.Tap("outside");
        // No "empty" yet: the answer opened the next dialog before the first one closed, and that
        // one ignores taps outside.
        Assert.Equal(["answer 1", "closed"], _log);
        _game.Tap("OK");
        Assert.Equal("empty", _log[^1]);
        Assert.Empty(_game.Buttons);
    }

    [Fact]
    public void OnlyTheTopDialogTakesTapsAndTheEarliestIsToldWhenItCloses()
    {
        foreach (string name in (string[])["first", "second", "third"])
            _host.ShowDialog(() => new Probe(name, _log));
        _game.Step();
        Assert.Equal(["outside", "third"], _game.Buttons.Select(button => button.Name));

        _game.Tap("outside");
        // Opening the second and third covered the one before; closing the third tells the first,
        // though the second is now on top.
        Assert.Equal(["first covered", "second covered", "first in front"], _log);
        Assert.Equal(["outside", "second"], _game.Buttons.Select(button => button.Name));
    }

    [Fact]
    public void ACountdownClosesItsDialogOnceAndStandsStillWithTheClock()
    {
        _host.ShowDialog(() => new DialogCountdown());
        // 0.9 seconds is short of the first tick, so the stopped clock must hold the display at 5.
        _game.Wait(0.9f);
        Clock.TimeScale = 0;
        _game.Wait(10);
        Assert.True(_game.Sees("5"));

        Clock.TimeScale = 1;
        _game.Wait(10);
        Assert.Equal(["empty"], _log);
    }

    [Fact]
    public void ASaveThatFailsIsToldInAToastThatGoesByItself()
    {
        string save = Path.Combine(_game.DataFolder, "save.dat");
        // A folder in the place of save.dat makes the write fail.
        File.Delete(save);
        Directory.CreateDirectory(save);

        Assert.False(GameDirector.Instance.Save());
        _game.Wait(3);
        Assert.True(_game.Sees("could not be saved"));
        _game.Wait(1);
        Assert.Empty(_game.Labels);
    }

    sealed class Probe : DialogBase
    {
        readonly List<string> _log;

        public Probe(string name, List<string> log)
        {
            (Name, _log) = (name, log);
            // The button carries the probe's name, so the list of buttons tells which dialog can
            // be tapped.
            Add(Ui.Button()).Name = name;
        }

        public override void OnInactive() => _log.Add(Name + " covered");

        public override void OnActive() => _log.Add(Name + " in front");
    }
}
