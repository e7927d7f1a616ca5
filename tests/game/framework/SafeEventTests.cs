/*
 * Pins down how SafeEvent behaves when its handlers throw, or change the list during the walk.
 * Handlers append letters to calls, so the string shows who ran and in what order.
 */
namespace Bunting.Tests.Game.Framework;

public sealed class SafeEventTests
{
    SafeEvent<Action> subject = new();
    string calls = "";

    [Fact]
    public void Handlers_run_in_order_and_once_and_a_throwing_one_is_removed()
    {
        using var world = new TestWorld();
        // A is added twice but runs once per walk, and the throwing handler is gone by the second,
        // hence ABAB and a single fault.
        subject = subject + A + (() => throw new FormatException("bad")) + B + A;

        subject.Invoke();
        subject.Invoke();

        Assert.Equal("ABAB", calls);
        Assert.Contains("SafeEvent FormatException - bad", Assert.Single(world.TakeFaults()));
    }

    [Fact]
    public void A_handler_may_remove_itself_and_its_successor_without_derailing_the_walk()
    {
        subject = subject + Remover + A + B;
        subject.Invoke();
        Assert.Equal(("B", 1), (calls, subject.Count));

        void Remover() => subject = subject - Remover - A;
    }

    [Fact]
    public void A_handler_added_meanwhile_runs_in_the_same_walk_unless_the_last_one_added_it()
    {
        subject = subject + (() => subject += A) + (() => { });
        subject.Invoke();
        Assert.Equal("A", calls);

        // Here the adding handler is itself the last, so B has to wait for the next walk.
        subject.Clear();
        subject += () => subject += B;
        subject.Invoke();
        Assert.Equal("A", calls);
    }

    [Fact]
    public void Clearing_invocation_keeps_only_those_who_subscribe_during_it()
    {
        // The first walk runs A and drops both handlers; B, added during it, runs in the second.
        subject = subject + (() => subject += B) + A;
        subject.InvokeAndClear();
        subject.Invoke();
        Assert.Equal("AB", calls);
    }

    void A() => calls += "A";

    void B() => calls += "B";
}
