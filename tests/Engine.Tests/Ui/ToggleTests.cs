/*
 * Tests toggles in a group and alone, by clicking with a scripted pointer and by setting IsOn from
 * code. Tabs builds three toggles under one group and hands back a shared list to which their
 * listeners append, so a test can check the order of changes across toggles as well as the final
 * states. The group's AllowSwitchOff setting decides whether the toggle that is on may be turned
 * off directly.
 */
using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

public class ToggleTests
{
    static readonly Vector2 Centre = new(360, 640);

    static (World World, ToggleGroup Group, Toggle[] Toggles, List<string> Changes) Tabs(bool allowSwitchOff)
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        var bar = Ui.Node("bar", canvas, width: 720, height: 110);
        var group = bar.Add<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var changes = new List<string>();
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            var rect = Ui.Image("Tab" + i, bar, x: -200 + 200 * i).RectTransform;
            var toggle = rect.Add<Toggle>();
            toggle.CheckGraphic = Ui.Image("check", rect, width: 20, height: 20);
            toggle.Group = group;
            // Declared inside the loop so that each listener captures its own name; a captured i
            // would read 3 in all of them by the time they run.
            var name = rect.GameObject.Name;
            toggle.OnValueChanged.AddListener(on => changes.Add(name + (on ? " on" : " off")));
            toggles[i] = toggle;
        }
        world.Tick();
        return (world, group, toggles, changes);
    }

    /// <summary>
    /// Must match the x offsets used in Tabs: indexes 0, 1 and 2 give canvas x 160, 360 and 560.
    /// </summary>
    static Vector2 TabAt(int i) => Centre + new Vector2(-200 + 200 * i, 0);

    [Fact]
    public void TurningOneOnTurnsTheOthersOffAndEveryChangeIsTold()
    {
        var (world, group, toggles, changes) = Tabs(allowSwitchOff: false);
        var pointer = new PointerScript(world);
        pointer.Click(TabAt(0));
        pointer.Click(TabAt(2));
        Assert.Equal(new[] { false, false, true }, toggles.Select(t => t.IsOn));
        // The order matters: the old toggle reports off before the new one reports on.
        Assert.Equal(new[] { "Tab0 on", "Tab0 off", "Tab2 on" }, changes);
        Assert.Equal(toggles[2], group.FirstActiveToggle());
        // The check is shown and hidden by its tint, white for on and clear for off.
        Assert.Equal(Color.White, toggles[2].CheckGraphic!.StateTint);
        Assert.Equal(Color.Clear, toggles[0].CheckGraphic!.StateTint);
    }

    [Fact]
    public void WithoutSwitchOffTheLastOneOnStaysOn()
    {
        var (world, group, toggles, _) = Tabs(allowSwitchOff: false);
        var pointer = new PointerScript(world);
        pointer.Click(TabAt(1));
        pointer.Click(TabAt(1));
        Assert.True(toggles[1].IsOn);
        // The group refuses this from code just as it refuses the second click, but
        // SetAllTogglesOff below overrides the rule.
        toggles[1].IsOn = false;
        Assert.True(toggles[1].IsOn);
        group.SetAllTogglesOff();
        Assert.False(group.AnyTogglesOn());
    }

    [Fact]
    public void WithSwitchOffAllMayBeOff()
    {
        var (world, group, toggles, changes) = Tabs(allowSwitchOff: true);
        var pointer = new PointerScript(world);
        pointer.Click(TabAt(1));
        pointer.Click(TabAt(1));
        Assert.False(group.AnyTogglesOn());
        toggles[0].IsOn = true;
        toggles[0].IsOn = false;
        Assert.Equal(new[] { "Tab1 on", "Tab1 off", "Tab0 on", "Tab0 off" }, changes);
    }

    [Fact]
    public void AToggleOutsideAGroupFlipsAndCanBeSetQuietly()
    {
        var world = Ui.NewWorld();
        var toggle = Ui.Image("Music", Ui.Canvas(world)).RectTransform.Add<Toggle>();
        var changes = 0;
        toggle.OnValueChanged.AddListener(() => changes++);
        var pointer = new PointerScript(world);
        pointer.Click(Centre);
        Assert.True(toggle.IsOn);
        pointer.Click(Centre);
        Assert.False(toggle.IsOn);
        toggle.SetIsOnWithoutNotify(true);
        Assert.True(toggle.IsOn);
        // Only the two clicks are counted; the quiet set changes the state without calling the
        // listener.
        Assert.Equal(2, changes);
    }
}
