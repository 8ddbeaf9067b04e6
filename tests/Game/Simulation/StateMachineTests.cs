/*
 * Drives a state machine with two states that write their entries and exits to a shared journal,
 * so both the result of each switch and the order of the calls can be compared.
 */
namespace Tarnoly.Tests;

public sealed class StateMachineTests
{
    enum Mood
    {
        NONE,
        CALM,
        ANGRY,
    }

    sealed class Noting(List<string> journal, string name) : StateMachineBase
    {
        public override void EnterState() => journal.Add($"enter {name}");

        public override void ExitState() => journal.Add($"exit {name}");
    }

    [Fact]
    public void Switching_leaves_the_old_state_before_entering_the_new_and_ignores_the_empty_and_the_current_value()
    {
        var journal = new List<string>();
        var machine = new StateMachine<Mood, Noting>(
            Mood.NONE,
            new Dictionary<Mood, Noting> { [Mood.CALM] = new(journal, "calm"), [Mood.ANGRY] = new(journal, "angry") }
        );

        // The first switch enters calm; the repeat and NONE return false and write nothing. The
        // last exits calm, runs the callback, then enters angry, so the callback falls between the
        // two states.
        var switches = new[]
        {
            machine.Switch(Mood.CALM),
            machine.Switch(Mood.CALM),
            machine.Switch(Mood.NONE),
            machine.Switch(Mood.ANGRY, _ => journal.Add("reset")),
        };

        Assert.Equal([true, false, false, true], switches);
        Assert.Equal(["enter calm", "exit calm", "reset", "enter angry"], journal);
        Assert.Equal(Mood.ANGRY, machine.value);
    }
}
