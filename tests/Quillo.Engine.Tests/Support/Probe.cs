using System.Collections;
using Quillo.Engine.Scene;

namespace Quillo.Engine.Tests.Support;

/// <summary>A component that writes what happens to it, tagged with its label and the frame, into a shared trace.</summary>
public sealed class Probe : Component
{
    public List<string> Trace { get; set; } = [];
    public string Label { get; set; } = "probe";

    /// <summary>Whether the life-cycle hooks are noted too (off: routine traces stay short).</summary>
    public bool NotesHooks { get; set; }

    public void Note(string what) => Trace.Add($"{Label}.{what}@{Time.FrameCount}");

    public override void Awake() => Hook("Awake");
    public override void Start() => Hook("Start");
    public override void Update() => Hook("Update");
    public override void OnApplicationPause(bool paused) => Hook($"Pause({paused})");
    public override void OnApplicationQuit() => Hook("Quit");

    /// <summary>Notes each step, waiting a frame between them, forever.</summary>
    public IEnumerator Tick()
    {
        for (var i = 0; ; i++)
        {
            Note($"tick{i}");
            yield return null;
        }
    }

    /// <summary>Notes once, yields the given wait, notes again.</summary>
    public IEnumerator WaitThen(object? wait)
    {
        Note("before");
        yield return wait;
        Note("after");
    }

    public static Probe On(World world, string label, List<string> trace, SceneObject? parent = null, bool notesHooks = false)
    {
        var probe = new SceneObject(world, label, parent).AddComponent<Probe>();
        probe.Label = label;
        probe.Trace = trace;
        probe.NotesHooks = notesHooks;
        return probe;
    }

    private void Hook(string name)
    {
        if (NotesHooks) Note(name);
    }
}
