using System.Net;
using Zor.Engine.Http;

namespace Zor.Engine.Tests.Scenes;

/// <summary>What a world sees of time while it waits for the outside: the same however slowly the machine answers.</summary>
public sealed class OutsideAnswerTests : IDisposable
{
    private readonly Simulation sim = new() { FrameSeconds = 0.1f };

    public void Dispose() => sim.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(400)]
    public void AnAnswerArrivesAtTheSameMomentOfTheGameHoweverLongItTakes(int realMilliseconds)
    {
        var moments = new List<double>();
        sim.World.Provide<HttpMessageHandler>(new SlowAnswer(realMilliseconds));
        sim.World.RunAsync(owner: null, async () =>
        {
            var answer = await sim.World.Http.Send(HttpCall.Get("http://127.0.0.1:1/", timeout: 0.2f));
            moments.Add(answer.IsSuccess ? sim.World.Time.Unscaled : -1);
            await sim.World.InBackground(() =>
            {
                Thread.Sleep(realMilliseconds);
                return 0;
            });
            moments.Add(sim.World.Time.Unscaled);
        });

        sim.RunUntil(() => moments.Count == 2);

        // Each answer is taken up in the frame after it was asked for, however slowly it came.
        Assert.Equal([0.1, 0.2], moments.Select(moment => Math.Round(moment, 3)));
    }

    [Fact]
    public void ACallThatIsNeverAnsweredGivesUpAtItsOwnTimeOutOnTheGamesClock()
    {
        var network = new Meddler(sim.Clock);
        network.Ignore("/");
        sim.World.Provide<HttpMessageHandler>(network);
        HttpAnswer? answer = null;
        sim.World.RunAsync(owner: null, async () => answer = await sim.World.Http.Send(HttpCall.Get("http://127.0.0.1:1/", timeout: 3)));

        sim.Run(2.9f);
        Assert.Null(answer);
        sim.Run(0.3f);
        Assert.Equal("Request timeout", answer?.Error);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(400)]
    public void NewsThatNoWorldAwaitsIsTakenAtTheSameMomentOfTheGameHoweverLongItTakes(int realMilliseconds)
    {
        var (world, start, heard) = (sim.World, sim.Clock.GetUtcNow(), -1.0);
        // Sent once the frames that follow the last activity are played, as a friend's push comes at no moment of ours.
        _ = Task.Run(async () =>
        {
            while (sim.Clock.GetUtcNow() - start < TimeSpan.FromSeconds(0.5)) await Task.Delay(1);
            await Task.Delay(realMilliseconds);
            world.Post(() => heard = world.Time.Unscaled);
        });

        sim.RunUntilNews(() => heard >= 0);

        Assert.Equal(0.6, Math.Round(heard, 3));
    }

    [Fact]
    public void AFrameInWhichNothingIsDueCostsTheRigNoGarbage()
    {
        // What the rig looks at in every frame: a timer set for later, and a call that waits on the clock.
        using var later = sim.Clock.CreateTimer(_ => { }, null, TimeSpan.FromHours(1), Timeout.InfiniteTimeSpan);
        using var stop = new CancellationTokenSource();
        _ = sim.World.Track(sim.Clock.Sleep(stop.Token));
        sim.Step();

        var garbage = Allocations.Least(() =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            sim.Step(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, garbage);
        stop.Cancel();
    }

    private sealed class SlowAnswer(int realMilliseconds) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            await Task.Delay(realMilliseconds, CancellationToken.None);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent([]) };
        }
    }
}
