using System.Collections.Concurrent;

namespace Zor.Engine.Scenes;

public sealed partial class World
{
    private readonly ConcurrentQueue<(WorldContext Context, SendOrPostCallback Call, object? State, bool IsNews)> posted = new();
    private readonly WorldContext context;
    private int outsideWork;
    private int news;

    /// <summary>
    /// How many answers from a real socket, process or thread are due. A test's virtual clock stands still meanwhile, or every
    /// time-out would fire first, and as often as the machine is slow.
    /// </summary>
    public int AnswersDue => Volatile.Read(ref outsideWork);

    public bool IsWaitingOnOutside => AnswersDue > 0;

    /// <summary>
    /// Whether something from another thread waits for the next frame: an answer, or news that nobody here asked for, such as
    /// a push on a socket. A test that waits for such news lets its clock stand still until it is here.
    /// </summary>
    public bool HasNews => Volatile.Read(ref news) > 0;

    /// <summary>Runs a call on the world's thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action call) => context.Post(static state => ((Action)state!)(), call);

    /// <summary>
    /// Counts a task towards <see cref="IsWaitingOnOutside"/>. Await the task that this returns: it wakes its waiters before the
    /// count falls, so the world is never thought idle with an answer in between.
    /// </summary>
    public Task<T> Track<T>(Task<T> task)
    {
        var relay = new TaskCompletionSource<T>();
        CountUntil(task, () => relay.SetFromTask(task));
        return relay.Task;
    }

    public Task Track(Task task)
    {
        var relay = new TaskCompletionSource();
        CountUntil(task, () => relay.SetFromTask(task));
        return relay.Task;
    }

    /// <summary>Does slow work off the world's thread. The work must not touch the world.</summary>
    public Task<T> InBackground<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Completes at the start of the next frame.</summary>
    public Task NextFrame()
    {
        var done = new TaskCompletionSource();
        Post(done.SetResult);
        return done.Task;
    }

    /// <summary>Starts asynchronous work whose awaits resume between frames for as long as the owner, if any, exists.</summary>
    public void RunAsync(Entity? owner, Func<Task> work)
    {
        using var scope = Enter();
        SynchronizationContext.SetSynchronizationContext(owner is null ? context : new WorldContext(this, owner));
        _ = Observe();

        async Task Observe()
        {
            try
            {
                await work();
            }
            catch (Exception error)
            {
                Report(error, owner);
            }
        }
    }

    private void CountUntil(Task task, Action relay)
    {
        Interlocked.Increment(ref outsideWork);
        task.ContinueWith(_ =>
        {
            relay();
            Interlocked.Decrement(ref outsideWork);
        }, TaskScheduler.Default);
    }

    private void RunPosted()
    {
        // What these calls post in turn waits for the next frame, so a loop of awaits cannot hold this one.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var item); due--)
        {
            if (item.IsNews) Interlocked.Decrement(ref news);
            if (item.Context.Owner is { IsDestroyed: true }) continue;
            SynchronizationContext.SetSynchronizationContext(item.Context);
            try
            {
                item.Call(item.State);
            }
            catch (Exception error)
            {
                Report(error, item.Context.Owner);
            }
        }
        SynchronizationContext.SetSynchronizationContext(context);
    }

    private sealed class WorldContext(World world, Entity? owner) : SynchronizationContext
    {
        public Entity? Owner => owner;

        public override void Post(SendOrPostCallback d, object? state)
        {
            // Counted before it is queued, so that a frame that takes it at once never brings the count below nothing.
            var isNews = CurrentOrNone != world;
            if (isNews) Interlocked.Increment(ref world.news);
            world.posted.Enqueue((this, d, state, isNews));
        }

        public override SynchronizationContext CreateCopy() => this;
    }
}
