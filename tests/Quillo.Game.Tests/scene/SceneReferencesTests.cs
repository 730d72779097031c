using System.Collections;
using System.Reflection;
using Quillo.Engine.Scene;
using Quillo.Testing;
using Quillo.Game.Scenes;

namespace Quillo.Game.Tests.Scenes;

/// <summary>Every reference a controller reads is set by the scene: an unset one would fail at its first use, deep in play.</summary>
public sealed class SceneReferencesTests
{
    // The controllers' public fields that hold objects, arrays or other references (text, and tables of text, are data).
    private static IEnumerable<(string Name, object? Value)> References(object controller) =>
        controller.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => !f.FieldType.IsValueType && f.FieldType != typeof(string) && f.FieldType.GetElementType() != typeof(string))
            .Select(f => ($"{controller.GetType().Name}.{f.Name}", f.GetValue(controller)));

    private static IEnumerable<string> Unset(object controller)
    {
        foreach (var (name, value) in References(controller))
        {
            if (value is null)
            {
                yield return name + " is not set";
            }
            else if (value is IList list)
            {
                if (list.Count == 0) yield return name + " is empty";
                for (var i = 0; i < list.Count; i++)
                {
                    if (list[i] is null) yield return $"{name}[{i}] is not set";
                }
            }
            else if (value is SceneObject { IsDestroyed: true })
            {
                yield return name + " is destroyed";
            }
        }
    }

    // Checked once every component has woken and started: the word tables fill themselves on waking.
    [Fact]
    public void After_the_build_every_controller_reference_is_set()
    {
        using var host = new TestHost();
        var scene = SceneBuilder.Build(host.World);
        var controllers = scene.Controllers;
        object[] all = [.. typeof(Controllers).GetProperties().Where(p => p.PropertyType.IsSubclassOf(typeof(Component)))
            .Select(p => p.GetValue(controllers)!)];

        host.Frames(2);

        Assert.NotEmpty(all);
        Assert.Equal("", string.Join("\n", all.SelectMany(Unset)));
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Every_shown_thing_the_back_chain_asks_about_is_known_to_the_registry()
    {
        using var host = new TestHost();
        var c = SceneBuilder.Build(host.World).Controllers;
        SceneObject[] tracked =
        [
            c.UIManager.homePanel, c.UIManager.gamePanel, c.UIManager.rankingsPanel, c.UIManager.settingsPanel, c.Gridlo.gridloGamePanel,
            c.Gridlo.rateGamePanel, c.Gridlo.UpdateNotesPanel, c.Gridlo.dailyWordErrorPanel, c.Gridlo.dailyWordError2Panel,
        ];

        Assert.All(tracked, o => Assert.True(host.World.Shown.IsTracked(o), o.Name + " is not tracked"));
    }
}
