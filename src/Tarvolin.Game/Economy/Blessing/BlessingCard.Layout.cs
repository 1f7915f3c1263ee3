/*
 * Builds one boost's card and fills in the fields that Display changes. For must therefore run
 * before Display, and it returns the card so that the call can be chained. The texts that depend
 * on the player's state start empty.
 */
namespace Tarvolin.Game.Economy;

public sealed partial class BlessingCard
{
    public BlessingCard For(BlessingType type, string picture, Tone tone, Action watchAd)
    {
        _type = type;
        var card = Node.Sized(304, 660).Plate(tone).Fill().Node;
        var stand = card.Well().Sized(264, 280).Dock(Anchor.Top, 0, -20).Node;
        _vfx = stand.Halo().Hidden();
        // The second argument comes to 2.2, 2.4 and 2.6 for Attack, Health and Gold, so the three
        // pictures do not bob alike.
        stand.Icon(picture, 250).Bobbing(6, 2.2f + 0.2f * (int)type);
        _vfx.Twinkles(new(250, 230));

        _des = card.Text("", 42).Sized(268, 64).Dock(Anchor.Top, 0, -310);
        var paper = card.Paper().Sized(272, 256).Dock(Anchor.Bottom, 0, 24).Node;
        paper.Print("Used today", 32).At(Anchor.Top, 0, -36);
        // The count beside its bar, not on it, where it would lie half on the fill.
        _progBar = paper.Bar(Tone.Yellow, 150, 46).At(Anchor.Top, -39, -82);
        // Spans 44 to 114 across, and the bar -114 to 36, so the pair is centred with a gap of 8.
        _progTxt = paper.Print("", 36).Sized(70, 46).At(Anchor.Top, 79, -82);

        // The countdown, the used-up text and the button share this slot; Display decides which of
        // them shows.
        var slot = paper.Well().Sized(228, 104).Dock(Anchor.Bottom, 0, 28).Node;
        _cdTxt = slot.Text("", 54, Palette.Good).Fill(12, 6, 12, 6).Node.Add<CountdownText>();
        _usedUp = slot.Text("Come back tomorrow", 34, Palette.Faint).Wrapped().Fill(12, 6, 12, 6).Node;
        _adsBtn = slot.Button("<sprite name=ui/ad> Free", Tone.Green, watchAd, 236, 114).Named("Bless");
        return this;
    }
}
