/*
 * Pops a food icon up at a given point, flies it to the food counter and books the reward only
 * when it lands.
 */
namespace Tavrenly.Game.Battle;

/// <summary>The food of a fallen enemy, on its way to the counter.</summary>
public static class FoodDrop
{
    public static readonly Template<Node> Template = new(() => new Node("Food").With(
        Canvas.Inlay(new Image("fx/glow") { Color = Palette.GoldLight }.Sized(130, 130), Kit.Icon("items/food", 68))));

    private const float Hover = 0.25f;
    private const float Speed = 10;

    public static void Launch(MainBattleScene scene, Vector2 from, int food)
    {
        var icon = Pool.Spawn(Template, scene.tfTextUpParent, from).Scaled(0);
        var counter = scene.tfFoodReward.Position;
        icon.ScaleTo(1, Hover).Eased(Ease.OutBack);
        // Waits out the 0.25 s pop, then takes time in proportion to the distance: 5 units away
        // means 0.5 s of flight.
        icon.MoveTo(counter, Vector2.Distance(from, counter) / Speed).Delayed(Hover).OnComplete(() =>
        {
            scene.SetReward(food);
            Pool.Despawn(icon);
        });
    }
}
