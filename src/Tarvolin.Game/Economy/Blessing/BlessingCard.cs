namespace Tarvolin.Game.Economy;

/// <summary>One boost: what it gives, how often it has been taken today, and its advert button or the time it has left.</summary>
public sealed partial class BlessingCard : Component
{
    private BlessingType _type;
    private Label des = null!;
    private Label progTxt = null!;
    private Bar progBar = null!;
    private Node vfx = null!;
    private Button adsBtn = null!;
    private CountdownText cdTxt = null!;
    private Node _usedUp = null!;

    public void Display(string description)
    {
        var blessing = BlessingManager.Instance;
        var (isOn, adsLeft) = (blessing.IsOn(_type), blessing.saveData.AdsLeft(_type));
        var used = blessing.adsPerDay - adsLeft;
        (des.Text, progTxt.Text, progBar.FillAmount) = (description, $"{used}/{blessing.adsPerDay}", used / (float)blessing.adsPerDay);
        vfx.SetActive(isOn);
        adsBtn.Node.SetActive(!isOn && adsLeft > 0);
        _usedUp.SetActive(!isOn && adsLeft == 0);

        cdTxt.Stop();
        if (blessing.saveData.buyBlessing)
            cdTxt.target.Text = "ACTIVATED";
        else if (isOn)
            cdTxt.Init(blessing.TimeLeft(_type), () => Display(description));
    }
}
