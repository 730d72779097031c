/*
 * Checks when World.Version moves, the number that tells whether anything visible has changed. The
 * constructor builds one object carrying several UI components and runs a frame, so the tests
 * measure from a settled scene. Each test reads Version, acts, and compares. Both directions
 * count: a missed move would hide a change, and a needless one would report a change where there
 * is none.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Testing;
using Quillo.Engine.UI;

namespace Quillo.Engine.Tests.Scene;

public sealed class VersionTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly SceneObject _obj;

    public VersionTests()
    {
        _obj = new SceneObject(_host.World, "obj");
        _obj.AddComponent<Image>();
        _obj.AddComponent<TextLabel>();
        _obj.AddComponent<Slider>();
        _obj.AddComponent<Canvas>();
        // Lets the first-frame hooks run now; otherwise their effects could be counted as part of
        // the change under test.
        _host.Frames();
    }

    public void Dispose() => _host.Dispose();

    private long Version => _host.World.Version;

    private static T Get<T>(SceneObject o) where T : class => o.GetComponent<T>()!;

    /// <summary>
    /// Hands the theory names instead of delegates, so each case is identified by readable text and
    /// looks up its action when it runs.
    /// </summary>
    public static TheoryData<string> Changes => new(ChangesByName.Keys);

    /// <summary>
    /// Each action assigns a fixed value, so running it twice is a change followed by a repeat. A
    /// new entry needs a value that differs from what the constructor left, or the first run would
    /// not move the version.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneObject>> ChangesByName = new()
    {
        ["position"] = o => o.Transform.LocalPosition = new Vector2(10, 20),
        ["scale"] = o => o.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1),
        ["rotation"] = o => o.Transform.RotationZ = 30,
        ["size"] = o => o.Transform.Size = new Vector2(100, 50),
        ["active"] = o => o.SetActive(false),
        ["image colour"] = o => Get<Image>(o).color = Colour.FromRgb(10, 20, 30),
        ["image sprite"] = o => Get<Image>(o).sprite = "circle",
        ["image corners"] = o => Get<Image>(o).CornerRadius = 12,
        ["label text"] = o => Get<TextLabel>(o).text = "QUILL",
        ["label colour"] = o => Get<TextLabel>(o).color = Colour.White,
        ["label size"] = o => Get<TextLabel>(o).fontSize = 80,
        ["label alignment"] = o => Get<TextLabel>(o).alignment = TextAlign.Left,
        ["slider value"] = o => Get<Slider>(o).value = 0.25f,
        ["slider value past the end"] = o => Get<Slider>(o).value = 3f,
        ["slider background"] = o => Get<Slider>(o).backgroundColor = Colour.Black,
        ["slider fill"] = o => Get<Slider>(o).fillColor = Colour.White,
        ["canvas"] = o => Get<Canvas>(o).Enabled = false,
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_visible_change_moves_the_version_and_the_same_value_again_does_not(string change)
    {
        var before = Version;
        ChangesByName[change](_obj);
        var changed = Version;
        // For "slider value past the end" this assigns 3 a second time, so an out-of-range value
        // must also settle after one assignment instead of counting as new each time.
        ChangesByName[change](_obj);

        Assert.NotEqual(before, changed);
        Assert.Equal(changed, Version);
    }

    [Fact]
    public void Adding_and_destroying_objects_moves_the_version()
    {
        var before = Version;
        var child = _obj.AddChild("child");
        Assert.NotEqual(before, Version);

        before = Version;
        child.Destroy();
        Assert.NotEqual(before, Version);
    }

    [Fact]
    public void Frames_with_nothing_new_leave_the_version_alone()
    {
        var before = Version;
        _host.Frames(10);
        Assert.Equal(before, Version);
    }

    [Fact]
    public void A_running_tween_moves_the_version_each_frame()
    {
        _host.World.Tweens.PunchScale(_obj.Transform, new Vector3(0.2f, 0.2f, 0), 0.3, 5, 1f);
        // Read after the tween is created, so only the movement made by the frame itself can
        // satisfy the assertion.
        var before = Version;
        _host.Frames();
        Assert.NotEqual(before, Version);
    }
}
