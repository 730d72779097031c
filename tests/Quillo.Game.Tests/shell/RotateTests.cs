/*
 * Steps a Rotate component frame by frame on a test host and compares its z rotation with speed
 * times time scale times the number of frames. Direction 0 turns it positively; the other
 * directions tried, 1, -1 and 7, turn it negatively.
 */
using Quillo.Engine.Scene;
using Quillo.Testing;

namespace Quillo.Game.Tests.Shell;

public sealed class RotateTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(2f, 0, 1f, 10, 1 / 60.0, 20f)]
    [InlineData(2f, 1, 1f, 10, 1 / 60.0, -20f)]
    [InlineData(2f, -1, 1f, 10, 1 / 60.0, -20f)]
    [InlineData(2f, 7, 1f, 3, 1 / 60.0, -6f)]
    [InlineData(0f, 0, 1f, 10, 1 / 60.0, 0f)]
    [InlineData(0f, 1, 1f, 10, 1 / 60.0, 0f)]
    [InlineData(3f, 0, 0.5f, 4, 1 / 60.0, 6f)]
    [InlineData(3f, 1, 0f, 5, 1 / 60.0, 0f)]
    [InlineData(1.5f, 0, 1f, 6, 1 / 20.0, 9f)]
    public void It_turns_by_its_speed_times_the_time_scale_each_frame(
        float speed, int direction, float timeScale, int frames, double frameSeconds, float expected)
    {
        var rotate = new SceneObject(_host.World, "ring").AddComponent<Rotate>();
        rotate.rotateSpeed = speed;
        rotate.rotateDirection = direction;
        _host.World.Time.TimeScale = timeScale;

        // The frame's length does not enter the result: 1.5 over 6 frames gives 9 at 1/20 s per
        // frame, with no factor for the seconds. The time scale does: 3 × 0.5 × 4 gives 6, and a
        // scale of 0 stops the turning.
        for (var i = 0; i < frames; i++) _host.Driver.Step(frameSeconds);

        Assert.Equal(expected, rotate.Transform.RotationZ, 1e-4f);
    }
}
