/*
 * Verifies that a log sink belongs to the flow that added it: it hears that flow and the work
 * started from it, but not a sibling or the flow above. LogRecorder adds itself on construction
 * and leaves on Dispose, and its lines stay readable afterwards.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests.Core;

public sealed class LogTests
{
    [Fact]
    public async Task Sinks_on_flows_side_by_side_hear_their_own_lines_and_those_of_the_work_their_flow_starts()
    {
        // Used twice by both flows: first so that neither logs before both recorders listen, then
        // so that neither stops listening before the other has finished logging.
        using var bothListening = new Barrier(2);
        async Task<string[]> Flow(string name)
        {
            using var log = new LogRecorder();
            bothListening.SignalAndWait();
            Log.Info(name);
            await Task.Run(() => Log.Info(name + " task"));
            var thread = new Thread(() => Log.Warn(name + " thread"));
            thread.Start();
            thread.Join();
            bothListening.SignalAndWait();
            return log.Lines.Select(l => l.Message).ToArray();
        }

        // The barrier blocks its thread, so LongRunning asks for threads outside the pool's usual
        // supply. Unwrap waits for the inner async task, and WhenAll keeps the order of the names.
        var flows = await Task.WhenAll(new[] { "a", "b" }.Select(name => Task.Factory.StartNew(() => Flow(name), TaskCreationOptions.LongRunning).Unwrap()));

        Assert.Equal(["a", "a task", "a thread"], flows[0]);
        Assert.Equal(["b", "b task", "b thread"], flows[1]);
    }

    [Fact]
    public async Task A_sink_added_on_a_started_flow_does_not_hear_the_flow_that_started_it()
    {
        using var outer = new LogRecorder();
        LogRecorder? inner = null;
        await Task.Run(() =>
        {
            inner = new LogRecorder();
            Log.Info("inside");
        });
        Log.Info("outside");
        // Disposed after "outside" is logged, so its silence comes from the flow and not from
        // removal.
        inner!.Dispose();

        Assert.Equal(["inside", "outside"], outer.Lines.Select(l => l.Message));
        Assert.Equal(["inside"], inner.Lines.Select(l => l.Message));
    }

    [Fact]
    public async Task A_removed_sink_hears_no_more_also_on_a_flow_started_while_it_listened()
    {
        var log = new LogRecorder();
        using var removed = new ManualResetEventSlim();
        var started = Task.Run(() =>
        {
            removed.Wait();
            Log.Info("after");
        });
        Log.Info("before");
        log.Dispose();
        // Released after Dispose, so the task, started while the recorder listened, logs once it
        // is gone.
        removed.Set();
        await started;

        Assert.Equal(["before"], log.Lines.Select(l => l.Message));
    }
}
