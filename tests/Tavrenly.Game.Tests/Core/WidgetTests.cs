/*
 * Puts two sprite-swapping components on one toggle and compares when each first sets its image:
 * one as it starts, the other at the first change of the toggle.
 */
namespace Tavrenly.Game.Tests;

public sealed class WidgetTests : TableWorld
{
    [Fact]
    public void A_switch_shows_its_state_from_the_start_and_a_tab_only_from_its_first_change()
    {
        var (on, off) = (Art.Get("icons/sound"), Art.Get("icons/mute"));
        var (switchFace, tabFace) = (new Image(), new Image());
        var events = new List<string>();
        var toggle = Scenes.Add(new Toggle { IsOn = true }
            .Having(new ToggleSpriteSwap { targetImage = switchFace, onSprite = on, offSprite = off })
            .Having(new ToggleSwitchSprite { targetImage = tabFace, onSprite = on, offSprite = off })
            .Having(new ToggleEvent(() => events.Add("on"), () => events.Add("off"))));

        // This step starts the components without raising an event, which is why the list later
        // holds nothing but "off".
        World.Current.Step(0);
        Assert.Equal((on, null), (switchFace.Sprite, tabFace.Sprite));

        toggle.IsOn = false;
        Assert.Equal((off, off), (switchFace.Sprite, tabFace.Sprite));
        Assert.Equal(["off"], events);
    }
}
