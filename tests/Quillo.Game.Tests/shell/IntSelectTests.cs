/*
 * Checks that a button's number can be read by the handlers that run after it. The constructor
 * lays out three index buttons and a plain reader, and Read notes the static IntSelect.numberInt
 * at each tap. The tests tap by name and compare the noted numbers.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Testing;
using Quillo.Engine.UI;

namespace Quillo.Game.Tests.Shell;

public sealed class IntSelectTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<int> _read = [];

    public IntSelectTests()
    {
        // The field is static and outlives a test, so without this reset the first reader could
        // see a number left by an earlier one.
        IntSelect.numberInt = 0;
        // Side by side, so that each is what a tap on it hits.
        var x = 0f;
        foreach (var index in new[] { 3, 0, 5 })
        {
            var obj = Placed($"index{index}", x += 120);
            var select = obj.AddComponent<IntSelect>();
            select.numberSelect = index;
            var button = obj.AddComponent<Button>();
            // The order matters: NumberSelect stores the index before Read notes it. The other way
            // round, Read would note the previous button's number.
            button.onClick.Add(select.NumberSelect);
            button.onClick.Add(Read);
        }
        Placed("reader", x + 120).AddComponent<Button>().onClick.Add(Read);
        _host.Frames();
    }

    private SceneObject Placed(string name, float x)
    {
        var obj = new SceneObject(_host.World, name);
        obj.Transform.LocalPosition = new Vector2(x, 0);
        obj.Transform.Size = new Vector2(100, 100);
        return obj;
    }

    public void Dispose() => _host.Dispose();

    private void Read() => _read.Add(IntSelect.numberInt);

    [Fact]
    public void A_reader_before_any_index_button_reads_zero()
    {
        _host.Tap("reader");
        Assert.Equal([0], _read);
    }

    [Fact]
    public void The_handler_reads_the_index_of_the_button_just_pressed_and_it_stays_until_the_next()
    {
        _host.Tap("index5");
        _host.Tap("reader");
        _host.Frames(10);
        _host.Tap("reader");
        _host.Tap("index3");
        _host.Tap("index0");
        _host.Tap("reader");

        // Index 5 and two reader taps give 5, 5, 5; index 3 gives 3; index 0 and the last reader
        // tap give 0, 0.
        Assert.Equal([5, 5, 5, 3, 0, 0], _read);
    }
}
