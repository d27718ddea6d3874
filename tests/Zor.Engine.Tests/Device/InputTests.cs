/*
 * Feeds a whole click and a later move before the first frame, and checks how they are spread over
 * two frames.
 */
namespace Zor.Engine.Tests.Device;

public sealed class InputTests
{
    [Fact]
    public void AClickShorterThanAFrameIsAPressAndThenAReleaseInThePlaceItHappened()
    {
        using var sim = new Simulation();
        var input = sim.World.Input;
        input.FeedPointer(new Vector2(10, 20));
        input.FeedButton(down: true);
        input.FeedButton(down: false);
        // This move comes after the release, yet both frames must still report (10, 20).
        input.FeedPointer(new Vector2(300, 300));

        sim.Step();
        Assert.Equal((true, false, new Vector2(10, 20)), (input.PointerPressed, input.PointerReleased, input.Pointer));
        sim.Step();
        Assert.Equal((false, true, new Vector2(10, 20)), (input.PointerPressed, input.PointerReleased, input.Pointer));
    }
}
