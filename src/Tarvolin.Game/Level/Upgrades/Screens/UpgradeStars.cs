/*
 * Draws a centred row of Total sockets on each pass and fills them from Lit and ShowsNext, which
 * the card sets.
 */
namespace Tarvolin.Game.Level;

/// <summary>A card's levels: lit stars for those bought, and a blinking one for the level on offer.</summary>
public sealed class UpgradeStars : Graphic
{
    private const float Pitch = 52;
    private const float StarSize = 56;

    private readonly Sprite _socket = Sprite.Load("cards/star-socket");
    private readonly Sprite _star = Sprite.Load("ui/star");

    public int Total { get; set; }

    public int Lit { get; set; }

    public bool ShowsNext { get; set; }

    protected override void Draw(Painter painter)
    {
        // Swings between 0.15 and 0.75. The remainder is taken before the cast, so a long running
        // time costs no precision.
        var blink = 0.45f + 0.3f * MathF.Sin((float)(Time.RealNow * 5 % MathF.Tau));
        for (var i = 0; i < Total; i++)
        {
            // Three stars sit at -52, 0 and 52 from the centre, four at -78, -26, 26 and 78.
            var place = Rect.Around(Node.Rect.Centre + new Vector2((i - (Total - 1) / 2f) * Pitch, 0), new(StarSize));
            painter.DrawSprite(_socket, place.Inset(5), Color);
            // With Lit equal to Total, no index is left to blink.
            if (i < Lit || (i == Lit && ShowsNext))
                painter.DrawSprite(_star, place, i < Lit ? Color : Color.WithAlpha(blink));
        }
    }
}
