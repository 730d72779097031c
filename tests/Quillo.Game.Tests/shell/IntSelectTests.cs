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
        IntSelect.numberInt = 0;
        foreach (var index in new[] { 3, 0, 5 })
        {
            var obj = new SceneObject(_host.World, $"index{index}");
            var select = obj.AddComponent<IntSelect>();
            select.numberSelect = index;
            var button = obj.AddComponent<Button>();
            button.onClick.Add(select.NumberSelect);
            button.onClick.Add(Read);
        }
        new SceneObject(_host.World, "reader").AddComponent<Button>().onClick.Add(Read);
        _host.Frames();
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

        Assert.Equal([5, 5, 5, 3, 0, 0], _read);
    }
}
