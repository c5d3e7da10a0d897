using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

/// <summary>Finds the way back to the map through whatever is open: it claims what can be claimed and declines the rest.</summary>
public sealed class PopupBot(HeadlessGame game)
{
    /// <summary>A popup has finished opening, or closing, after this long.</summary>
    private const double GlanceSeconds = 0.6;
    private const double LastPopupOpensAfter = 1.1;
    private const int MostGlances = 100;

    public void ArriveOnMap()
    {
        game.Step();
        game.WaitForScene(Context.SceneName.MAP_SCENE);
        game.Run(LastPopupOpensAfter);
        CloseAll();
    }

    /// <summary>Comes to the whole map, where the menu and the side buttons are.</summary>
    public void ShowWorld()
    {
        CloseAll();
        if (!MapController.Instance.mapScene.isClickZone)
            return;
        game.Back();
        game.Run(MapScene.ZoomSeconds + GlanceSeconds);
    }

    /// <summary>Taps a button of the whole map, and waits for the popup that it opens.</summary>
    public T Open<T>(string button)
        where T : BaseBox
    {
        ShowWorld();
        game.Tap(button);
        return game.WaitForPopup<T>();
    }

    public void CloseAll() => CloseDownTo(null);

    /// <summary>Deals with every popup that lies over <paramref name="kept"/>.</summary>
    public void CloseDownTo(BaseBox? kept)
    {
        for (var glances = 0; IsAnyOver(kept); glances++)
        {
            if (glances == MostGlances)
                throw new TimeoutException($"{game.TopPopup?.Node.Name} does not close.");
            game.Run(GlanceSeconds);
            if (game.TopPopup is { } top && top != kept)
                Answer(top);
        }
    }

    // A popup that is closing has left the stack, but still covers the screen.
    private static bool IsAnyOver(BaseBox? kept) => World.Current.SceneRoot.Children
        .Any(node => node.Get<BaseBox>() is { Node.ActiveSelf: true } box && (kept is null || box.SortingOrder > kept.SortingOrder));

    private void Answer(BaseBox popup)
    {
        if (popup is DailyLoginBox or OnlineRewardBox or ClaimBox && game.FindButton("lb_claim") is { Interactable: true } claim)
            game.Tap(claim);
        else if (popup is not X2RewardBox)
            game.Back();
    }
}
