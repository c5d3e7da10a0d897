/*
 * Pictures the shared look of the game: common dialogs, two extreme window shapes and a sampler
 * popup built from the Kit widgets. Each shot brings the screen into a state and then waits for a
 * popup or runs for a fixed time. Theme assembles its popup as one nested expression, and the
 * small helpers below it return the widget they prepare so that they fit inside that expression.
 */
using Tavrenly.Game.Core;
namespace Tavrenly.Tools;

internal static class ThemeShots
{
    [Shot]
    private static void ConfirmBox(HeadlessGame game)
    {
        // The class is written with its namespace because this method has the same name and would
        // be found first in an expression. The type argument below needs no such help.
        Game.Core.ConfirmBox.Setup().AddMessageOK("Noti", Localization.Get("lb_not_enough_gem"), Localization.Get("lb_buy_gem"), null);
        game.WaitForPopup<ConfirmBox>();
    }

    [Shot]
    private static void WideWindow(HeadlessGame game)
    {
        Screen.Resize(1600, 900);
        game.Run(1);
    }

    [Shot]
    private static void TallWindow(HeadlessGame game)
    {
        Screen.Resize(540, 1400);
        game.Run(1);
    }

    [Shot]
    private static void WaitingBox(HeadlessGame game)
    {
        Game.Core.WaitingBox.Setup().ShowWaiting();
        game.WaitForPopup<WaitingBox>();
    }

    [Shot]
    private static void SettingBox(HeadlessGame game)
    {
        Game.Core.SettingBox.Setup();
        // Presses whichever button FindAll returns first, so a change in the box's button order
        // can change the picture.
        game.Tap(game.WaitForPopup<SettingBox>().Node.FindAll<Button>().First());
        game.Run(0.5);
    }

    [Shot]
    private static void Theme(HeadlessGame game)
    {
        var panel = Kit.Popup("Treasure",
            Kit.Tabs(out var tabs, _ => { }, "Items", "Heroes", "Troops"),
            Kit.Scroll(out _, Kit.ContentWidth, 300, Kit.Grid(4, Enumerable.Range(0, 12).Select(SampleCard))),
            Kit.Paragraph("The chest of <color=yellow>Mossgate Vale</color> is yours. Take what lies within before the moss grows back over it."),
            Kit.Row(
                Counter("items/gem", "240", new Button()),
                Counter("items/energy", "18/24", new Button()),
                Counter("items/food", "9480", null)),
            Kit.Row(SampleBar(Bar.Health, 0.78f, "904 / 1160"), SampleBar(Bar.Danger, 0.55f, "2140")),
            Kit.Row(SampleBar(Bar.Mana, 0.62f, "Mana"), SampleBar(Bar.Experience, 0.4f, "Level 12")),
            Kit.Row(
                Kit.RoundButton("icons/calendar", text: "Daily").With(Kit.Alert()),
                Kit.Plate(Kit.Text("PLATE", Styles.Caption), Kit.Stars(4)).With(Kit.Highlight()),
                Kit.GoldPlate(Kit.Tag("Free", out _, 110, red: true), Kit.Tag("1:02:05", out _, 110)),
                Kit.Ribbon("Vale", out _, 190, 60, blue: true)),
            Kit.Divider(),
            Kit.Row(
                Kit.Button("Flee", tone: Tone.Danger, width: 190),
                Disabled(Kit.Button("Locked", width: 190)),
                Kit.PriceButton(out var price, width: 190)),
            Kit.Row(Kit.Button("Later", tone: Tone.Secondary), Kit.IconButton("icons/battle", "Battle")));
        // The price label and the tabs come out of the expression above as out variables, so they
        // can be filled in only once the whole panel is built.
        price.Text = "300";
        Scenes.Add(new Canvas(SortingLayer.Popup).With(Kit.Wall(), panel));
        foreach (var (index, tab) in tabs.Index())
            tab.UpdateSprite(index == 0);
        game.Run(0.5);
    }

    private static Button Disabled(Button button)
    {
        button.Interactable = false;
        return button;
    }

    private static Node Counter(string icon, string amount, Button? plus)
    {
        var counter = Kit.Counter(icon, out var label, 190, plus);
        label.Text = amount;
        return counter;
    }

    private static Bar SampleBar(string fill, float share, string text)
    {
        var bar = new Bar(fill, 290, 38, gold: true);
        // Must come before ShowWithLoss, which then starts from this fill. A danger bar of 0.55 is
        // first filled to 0.75 and so has 0.2 to lose, while other bars start at their share and
        // lose nothing.
        bar.Fill.FillAmount = share + (fill == Bar.Danger ? 0.2f : 0);
        bar.ShowWithLoss(share);
        bar.Text.Text = text;
        return bar;
    }

    private static Card SampleCard(int index)
    {
        const int firstHero = 15;
        var card = new Card();
        // Two heroes alternate with two items: indexes 0, 1, 4, 5, 8 and 9 give heroes 15, 16, 19,
        // 15, 18 and 19, and the rest give items.
        if (index % 4 < 2)
        {
            card.ShowHero(GameController.Instance.heroesDatabase.lsHeroes[firstHero + index % 5]);
            return card;
        }

        var item = index % 2 == 0 ? "Compass" : "Scabbard";
        card.ShowItem(Art.Get($"items/{item.ToLowerInvariant()}"), index % 5 + 1);
        (card.Caption.Text, card.Corner.Text) = (item, "x3");
        return card;
    }
}
