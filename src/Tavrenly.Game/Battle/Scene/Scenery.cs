namespace Tavrenly.Game.Battle;

/// <summary>The province behind the enemies, and the wall behind the heroes. Nothing is drawn behind the board.</summary>
public sealed class Scenery : Component
{
    private const float BoardTop = 210;
    private const float BoardBottom = -290;
    private const float WallHeight = Screen.TallestHeight / 2 + BoardBottom;
    private const float BackdropHeight = 630;
    private const float GroundHeight = 744;
    private const float CloudHeight = 200;
    private const float CloudY = BoardTop + 330;
    private const float CloudSpeed = 7;
    private const float MarchSeconds = 1.75f;
    private const string bgForPhone = "battle/wall", bgForTablet = "ui/wall";

    /// <summary>The ground shows only where the backdrop has faded out.</summary>
    private const float StripHeight = 184;

    private readonly Image imgBG = new Image().Sized(Screen.Width, BackdropHeight).At(0, BoardTop + BackdropHeight / 2);
    private readonly Image[] imgClouds = [Cloud(0), Cloud(-Screen.Width)];
    private readonly Image wall = new Image(bgForPhone, ImageFit.Cover).Sized(Screen.Width, WallHeight).At(0, BoardBottom - WallHeight / 2);
    private readonly Node road = new("Road");
    private readonly Node contentGround = new Node("Ground").At(0, -StripHeight / 2);
    private readonly Node clouds = new Node("Clouds").At(0, CloudY);
    private Sprite? ground;

    public Scenery() => Node.With(
        Kit.Box(Screen.Width, StripHeight, road.With(contentGround)).At(0, BoardTop + StripHeight / 2).Having(new Clip()),
        imgBG,
        clouds.With(imgClouds),
        wall);

    public void ChooseWall(bool isTablet) => wall.Sprite = Art.Get(isTablet ? bgForTablet : bgForPhone);

    public void Dress(Sprite background, Sprite groundTile, Sprite cloud)
    {
        (imgBG.Sprite, ground) = (background, groundTile);
        foreach (var image in imgClouds)
            image.Sprite = cloud;

        // The tile underfoot, and one ahead for the ground to roll onto.
        AddGround(2);
    }

    /// <summary>Lays more of the road ahead. Tiles overlap by a hair, so that no seam shows while they slide.</summary>
    public void AddGround(int tiles)
    {
        for (var i = 0; i < tiles; i++)
        {
            var y = (contentGround.Children.Count + 0.5f) * GroundHeight;
            contentGround.Add(new Image(ground, ImageFit.Stretch).Sized(Screen.Width, GroundHeight + 2).At(0, y));
        }
    }

    /// <summary>Slides the ground by one tile, as the team walks on.</summary>
    public void March() => contentGround.LocalMoveY(-GroundHeight, MarchSeconds).Relative();

    /// <summary>Shifts the ground by a number of tiles, of which only the fraction shows.</summary>
    public void RollGround(double tiles) => road.At(0, -(float)(tiles % 1) * GroundHeight);

    protected override void Update() => clouds.At((clouds.LocalPosition.X + CloudSpeed * Time.Delta) % Screen.Width, CloudY);

    private static Image Cloud(float x) => new Image().Sized(Screen.Width, CloudHeight).At(x, 0);
}
