using Tavrenly.Game.Board;
using Tavrenly.LocalServices;

namespace Tavrenly.Tools;

// Each input returns a few words on what it did.
public sealed partial class MonkeyBot
{
    /// <summary>The odds against leaving a fight at each chance, so that most are fought to their end.</summary>
    private const int Courage = 60;

    private readonly Dictionary<(Type? Popup, string Button), int> presses = [];

    private string TapButton() => WithButton("tap", button => game.TapAt(button.Node.Position));

    private string DoubleTapButton() => WithButton("double tap", button =>
    {
        game.TapAt(button.Node.Position);
        game.Step(random.Next(3));
        game.TapAt(Input.Pointer);
    });

    // The release finds whatever time and the Back key have made of the button.
    private string HoldButton() => WithButton("hold", button =>
    {
        Input.Device.Move(button.Node.Position);
        Input.Device.Press();
        if (OneIn(2))
            game.Back();
        game.Run(random.NextDouble());
        Input.Device.Release();
        game.Step(2);
    });

    private string TapAnywhere() => At("tap", AnyPoint(), game.TapAt);

    private string DragAnywhere() => At("drag", AnyPoint(), from => game.Drag(from, AnyPoint(), frames: random.Next(1, 4)));

    private string TurnWheel() => At("wheel", AnyPoint() / 2, point => game.Wheel(point, random.Next(-8, 6)));

    private string TapTile() => At("tap the tile", AnyTile(), game.TapAt);

    private string SwapAnyTiles() => At("drag the tile", AnyTile(), from =>
        game.Drag(from, from + new Vector2(random.Next(-1, 2), random.Next(-1, 2)) * ShapesManager.CandySize, frames: 1));

    private string Move()
    {
        if (stalls.AwaitTurn() is not [_, ..] moves)
            return TapAnywhere();
        var move = moves[random.Next(moves.Count)];
        move.Play(game);
        return $"move {move.From} to {move.To}";
    }

    private static string At(string verb, Vector2 point, Action<Vector2> act)
    {
        act(point);
        return $"{verb} at {point:0.00}";
    }

    private string WithButton(string verb, Action<Button> act)
    {
        if (ChooseButton() is not { } button)
            return TapAnywhere();
        var name = button.Node.Name;
        act(button);
        return $"{verb} {name}";
    }

    /// <summary>A button within reach. The less often one has been pressed the likelier it is, which leads into every corner.</summary>
    private Button? ChooseButton()
    {
        if (AdCard.Current is { } ad && OneIn(2))
            game.Run(ad.SecondsLeft);

        var popup = game.TopPopup?.GetType();
        var mayFlee = OneIn(Courage);
        var chosen = game.FindAll<Button>()
            .Where(button => (mayFlee || button.Node.Name != FleeButton) && (button.Interactable || OneIn(10)) && IsOnTop(button))
            .OrderBy(button => -Math.Log(random.NextDouble()) * Math.Sqrt(1 + presses.GetValueOrDefault((popup, button.Node.Name))))
            .FirstOrDefault(HeadlessGame.CanReach);
        if (chosen is not null)
            presses[(popup, chosen.Node.Name)] = 1 + presses.GetValueOrDefault((popup, chosen.Node.Name));
        return chosen;
    }

    // Far cheaper than a hit test, and it rules out most buttons.
    private bool IsOnTop(Button button) => (AdCard.Current?.Node ?? game.TopPopup?.Node) is not { } top || button.Node.IsWithin(top);

    /// <summary>Also a little beyond the screen, where a wide window has its side bars.</summary>
    private Vector2 AnyPoint() =>
        1.05f * new Vector2((2 * random.NextSingle() - 1) * Camera.HalfWidth, (2 * random.NextSingle() - 1) * Camera.HalfHeight);

    private Vector2 AnyTile() => ShapesManager.PositionOf(random.Next(Constants.Rows), random.Next(Constants.Columns));
}
