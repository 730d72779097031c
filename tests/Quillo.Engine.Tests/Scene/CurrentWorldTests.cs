/*
 * Checks that World.Current is set for as long as a world runs its hooks or an Enter scope is
 * open, and is put back afterwards. One test samples it from inside the hooks through Witness, the
 * other nests Enter scopes by hand. Both finish by expecting null, so a scope that forgets to
 * restore the previous value is caught.
 */
using Quillo.Engine.Scene;
using Quillo.Testing;

namespace Quillo.Engine.Tests.Scene;

public sealed class CurrentWorldTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>Writes down which world is current each time one of its hooks runs.</summary>
    private sealed class Witness : Component
    {
        public List<World?> Seen { get; } = [];

        public override void Awake() => Seen.Add(World.Current);
        public override void Update() => Seen.Add(World.Current);
        public override void OnApplicationPause(bool paused) => Seen.Add(World.Current);
        public override void OnApplicationQuit() => Seen.Add(World.Current);
    }

    [Fact]
    public void Every_frame_and_life_cycle_event_runs_with_its_world_current_and_none_is_left_behind()
    {
        var witness = new SceneObject(_host.World, "witness").AddComponent<Witness>();

        _host.Frames(1);
        _host.World.Pause(true);
        _host.World.Quit();

        // Awake and Update come from the single frame, Pause and Quit add one each. The count
        // matters because Assert.All would also pass on an empty list.
        Assert.Equal(4, witness.Seen.Count);
        Assert.All(witness.Seen, w => Assert.Same(_host.World, w));
        Assert.Null(World.Current);
    }

    [Fact]
    public void A_world_entered_inside_another_gives_the_outer_one_back()
    {
        using var other = new TestHost();
        using (_host.World.Enter())
        {
            using (other.World.Enter()) Assert.Same(other.World, World.Current);
            Assert.Same(_host.World, World.Current);
        }
        Assert.Null(World.Current);
    }
}
