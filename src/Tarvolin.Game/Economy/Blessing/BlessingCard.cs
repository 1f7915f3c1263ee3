/*
 * Redraws a card from BlessingManager's current state, without keeping a copy of it. When a
 * countdown ends, it calls Display again, which brings back the button or the used-up text.
 */
namespace Tarvolin.Game.Economy;

/// <summary>One boost: what it gives, how often it has been taken today, and its advert button or the time it has left.</summary>
public sealed partial class BlessingCard : Component
{
    private BlessingType _type;
    private Label _des = null!;
    private Label _progTxt = null!;
    private Bar _progBar = null!;
    private Node _vfx = null!;
    private Button _adsBtn = null!;
    private CountdownText _cdTxt = null!;
    private Node _usedUp = null!;

    public void Display(string description)
    {
        var blessing = BlessingManager.Instance;
        var (isOn, adsLeft) = (blessing.IsOn(_type), blessing.saveData.AdsLeft(_type));
        // With 5 adverts a day and 3 left, this is 2: the text reads 2/5 and the bar fills to 0.4.
        var used = blessing.adsPerDay - adsLeft;
        (_des.Text, _progTxt.Text, _progBar.FillAmount) = (description, $"{used}/{blessing.adsPerDay}", used / (float)blessing.adsPerDay);
        _vfx.SetActive(isOn);
        _adsBtn.Node.SetActive(!isOn && adsLeft > 0);
        _usedUp.SetActive(!isOn && adsLeft == 0);

        _cdTxt.Stop();
        // Tested before isOn, which a purchase also makes true, though there may be no time left
        // to count.
        if (blessing.saveData.buyBlessing)
            _cdTxt.target.Text = "ACTIVATED";
        else if (isOn)
            _cdTxt.Init(Clock.Now + blessing.TimeLeft(_type), () => Display(description));
    }
}
