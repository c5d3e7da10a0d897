/*
 * Checks how the event hub counts its listeners and how long it keeps them. The tests register on
 * the shared instance and collect what is posted in the heard list.
 */
namespace Tavrenly.Game.Tests;

public sealed class EventHubTests : TableWorld
{
    private readonly List<object?> heard = [];

    private static EventDispatcher Hub => EventDispatcher.Instance;

    /// <summary>
    /// Each removal takes away one registration. Post 1 is heard twice and post 2 once; post 3
    /// finds an empty entry and drops it, and post 4 finds no entry, hence the two different log
    /// lines.
    /// </summary>
    [Fact]
    public void A_listener_hears_as_often_as_it_is_registered_and_an_emptied_event_is_forgotten()
    {
        Hub.RegisterListener(EventID.NEXT_TURN, heard.Add);
        Hub.RegisterListener(EventID.NEXT_TURN, heard.Add);

        for (var post = 1; post <= 4; post++)
        {
            Hub.PostEvent(EventID.NEXT_TURN, post);
            if (post <= 2)
                Hub.RemoveListener(EventID.NEXT_TURN, heard.Add);
        }

        Assert.Equal([1, 1, 2], heard);
        Assert.Equal(["PostEvent NEXT_TURNbut no listener remain, Remove this key", "No listeners for this event : NEXT_TURN"], Logged.Lines);
    }

    [Fact]
    public void Listeners_outlast_a_second_hub_but_not_their_scene()
    {
        Hub.RegisterListener(EventID.NEXT_TURN, heard.Add);
        var second = Scenes.Add(new EventDispatcher());
        // The step lets the surplus hub be destroyed; the first one must still deliver afterwards.
        World.Current.Step(0);
        Hub.PostEvent(EventID.NEXT_TURN, "same scene");
        Assert.True(second.IsDestroyed);

        Scenes.Register("Next", () => new Node());
        Scenes.Load("Next");
        World.Current.Step(0);
        Hub.PostEvent(EventID.NEXT_TURN, "next scene");

        Assert.Equal(["same scene"], heard);
    }
}
