namespace Tavrenly.Game.Battle;

/// <summary>A number or a word that pops out of a combatant, rises to a place that no other text holds, and fades.</summary>
public sealed class TextUp : Component
{
    public static readonly Template<TextUp> Normal = OverEnemy(NumberSize, "#FFFFFF", "#FFFFFF", "#D5D8FF");
    public static readonly Template<TextUp> Strong = OverEnemy(LoudNumberSize, "#FFFBDD", "#FFE878", "#F5A524");
    public static readonly Template<TextUp> Critical = OverEnemy(LoudNumberSize, "#FFE9A0", "#FF9142", "#F0432E");
    public static readonly Template<TextUp> WeakMiss = OverEnemy(QuietNumberSize, "#E2E4FF", "#B4B8F0", "#8A90BE");
    public static readonly Template<TextUp> EnemyHeal = OverEnemy(42, HealColors);
    public static readonly Template<TextUp> HeroHeal = OverHero(42, HealColors);
    public static readonly Template<TextUp> HeroDamage = OverHero(48, "#FFFFFF", "#FFE3DD", "#FF8A7A");
    public static readonly Template<TextUp> HeroMiss = OverHero(34, "#FFFFFF", "#E8FCFF", "#8BE2FF");

    // The sizes of the numbers over enemies, in interface units: a weak hit is quieter, a strong or critical one louder.
    private const float NumberSize = 50;
    private const float LoudNumberSize = 58;
    private const float QuietNumberSize = 40;

    /// <summary>Texts over enemies gather around this height.</summary>
    private const float EnemyRestHeight = 4;

    private const float Ceiling = 4.75f;
    private const float Rise = 0.6f;
    private const float PopSeconds = 0.18f;
    private const float FadeSeconds = 0.25f;
    private const float WordSize = 29;

    /// <summary>The places that a text tries, nearest first, in steps of its own size.</summary>
    private static readonly Vector2[] Berths =
    [
        .. from x in Enumerable.Range(-8, 17)
           from y in Enumerable.Range(-8, 13)
           let berth = new Vector2(x, y) / 2
           orderby (berth * new Vector2(1.5f, 1)).LengthSquared()
           select berth,
    ];

    private readonly Label textMesh;
    private readonly TextStyle style;
    private readonly bool isOverHero;
    private Vector2 rest;
    private Vector2 extent;

    private TextUp(float size, string[] colors, bool isOverHero)
    {
        this.isOverHero = isOverHero;
        style = Styles.Label with { Size = size, Outline = 0.25f, Gradient = [.. colors.Select(Color.Hex)] };
        Node.With(Canvas.Inlay(textMesh = new Label("", style)));
    }

    private static string[] HealColors => ["#F0FFD8", "#9BF56A", "#35C84A"];

    public void InitTextUp(string str) => Launch(str, style, lift: 0);

    /// <summary>Shows a word such as "STRONG", smaller than the numbers and above them.</summary>
    public void InitWord(string str) => Launch(str, style.OfSize(WordSize), lift: 0.4f);

    private static Template<TextUp> OverEnemy(float size, params string[] colors) => new(() => new TextUp(size, colors, isOverHero: false));

    private static Template<TextUp> OverHero(float size, params string[] colors) => new(() => new TextUp(size, colors, isOverHero: true));

    private void Launch(string text, TextStyle look, float lift)
    {
        (textMesh.Text, textMesh.Style) = (text, look);
        extent = new Vector2(textMesh.TextSize.X + look.Size * 0.45f, look.Size * 1.02f) / Camera.UnitsPerWorldUnit;
        var origin = Node.LocalPosition;
        rest = FreePlaceNear(origin with { Y = (isOverHero ? origin.Y + Rise : EnemyRestHeight) + lift });

        // All rise by the same amount, so texts that will not meet at the top do not meet on the way.
        var (delay, seconds) = isOverHero ? (0.25f, 1) : (0.15f, 0.5f);
        this.KillTweens();
        this.At(rest.X, rest.Y - Rise).Faded(1).Scaled(0.4f).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        this.LocalMoveY(rest.Y, seconds).Delayed(delay);
        this.FadeTo(0, FadeSeconds).Eased(Ease.InQuad).Delayed(delay + seconds).OnComplete(() => Pool.Despawn(this));
    }

    private Vector2 FreePlaceNear(Vector2 wanted)
    {
        var others = Node.Parent!.FindAll<TextUp>().Where(other => other != this).ToList();
        var reach = Camera.HalfWidth - extent.X / 2;
        wanted.X = Math.Clamp(wanted.X, -reach, reach);
        return Berths
            .Select(berth => wanted + berth * extent * 1.01f)
            .Where(place => MathF.Abs(place.X) <= reach && place.Y <= Ceiling)
            .FirstOrDefault(place => !others.Exists(other => Meets(place, other)), wanted);
    }

    private bool Meets(Vector2 place, TextUp other)
    {
        var gap = Vector2.Abs(place - other.rest) - (extent + other.extent) / 2;
        return gap is { X: < 0, Y: < 0 };
    }
}
