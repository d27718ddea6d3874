namespace Zor.Testing;

/// <summary>
/// A date that moves only when it is told to. Its timers ring as it passes their time, so a backend that waits on its clock
/// waits on this one; who waits for a single moment of it is a sleeper, and a simulation lets the clock run on for them.
/// </summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private readonly Lock gate = new();
    private readonly List<Alarm> alarms = [];
    private readonly List<CancellationToken> sleeping = [];
    private long ticks = start.UtcTicks;
    private int ringing;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>How many wait outside for a moment of this clock: a held answer, a call that is left unanswered on purpose.</summary>
    public int Sleepers
    {
        get
        {
            // A sleeper whose call is given up is awake from that moment, on whichever thread it hears of it.
            lock (gate)
            {
                sleeping.RemoveAll(static stop => stop.IsCancellationRequested);
                var sleepers = sleeping.Count;
                foreach (var alarm in alarms)
                    if (!alarm.IsRepeating) sleepers++;
                return sleepers;
            }
        }
    }

    /// <summary>Whether the calls of timers that have rung are still running.</summary>
    public bool IsRinging => Volatile.Read(ref ringing) > 0;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, callback, state);
        alarm.Change(dueTime, period);
        return alarm;
    }

    /// <summary>Moves the date on, and rings every timer whose time it passes, once however often it came round.</summary>
    /// <remarks>Called every frame of a test or a benchmark, so a moment at which no timer rings allocates nothing.</remarks>
    public void Advance(TimeSpan span)
    {
        var now = Interlocked.Add(ref ticks, span.Ticks);
        List<Alarm>? due = null;
        lock (gate)
        {
            foreach (var alarm in alarms)
                if (alarm.Due <= now) (due ??= []).Add(alarm);
            if (due is null) return;
            foreach (var alarm in due)
            {
                if (alarm.IsRepeating) alarm.Due = now + alarm.Period;
                else alarms.Remove(alarm);
            }
            // Counted before the lock goes, so that a waiter never sees an alarm that is neither set nor ringing.
            Interlocked.Add(ref ringing, due.Count);
        }
        foreach (var alarm in due) ThreadPool.UnsafeQueueUserWorkItem(Ring, alarm, preferLocal: false);
    }

    /// <summary>Waits, as a sleeper, until the call is given up.</summary>
    public Task Sleep(CancellationToken stop)
    {
        lock (gate) sleeping.Add(stop);
        return Task.Delay(Timeout.Infinite, stop);
    }

    private void Ring(Alarm alarm)
    {
        try
        {
            alarm.Callback(alarm.State);
        }
        finally
        {
            Interlocked.Decrement(ref ringing);
        }
    }

    private void Set(Alarm alarm, TimeSpan dueTime, TimeSpan period)
    {
        lock (gate)
        {
            alarms.Remove(alarm);
            if (dueTime == Timeout.InfiniteTimeSpan) return;
            alarm.Due = Interlocked.Read(ref ticks) + dueTime.Ticks;
            alarm.Period = period == Timeout.InfiniteTimeSpan || period == TimeSpan.Zero ? 0 : period.Ticks;
            alarms.Add(alarm);
        }
    }

    private sealed class Alarm(VirtualClock clock, TimerCallback callback, object? state) : ITimer
    {
        public TimerCallback Callback => callback;
        public object? State => state;
        public long Due { get; set; }
        public long Period { get; set; }
        public bool IsRepeating => Period > 0;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            clock.Set(this, dueTime, period);
            return true;
        }

        public void Dispose() => clock.Set(this, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
