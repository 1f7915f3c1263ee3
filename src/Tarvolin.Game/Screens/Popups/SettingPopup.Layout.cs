/*
 * Builds three switches above three volume sliders and hands them to a SoundSetting component on
 * the popup's own node. The controls are only created and assigned here; SettingPopup asks that
 * component to save when it is disabled. The foot of the popup shows the first three parts of the
 * assembly's version.
 */
namespace Tarvolin.Game.Popup;

[Resource("Popup/SettingPopup")]
public sealed partial class SettingPopup
{
    private SoundSetting _sound = null!;

    protected override void Build()
    {
        var body = this.Frame("Settings", 920, 1130, Tone.Blue).Body;
        var switches = body.Row(18).At(Anchor.Top, 0, -180);
        var volumes = body.Paper().Fill(0, 385, 0, 70).Node.Column(20).At(0, 4);
        _sound = Node.Add<SoundSetting>(sound =>
        {
            // Combines the enum's members into one mask, so that a new member is included without
            // an edit here. Members of 1, 2 and 4 would give 7.
            sound.option = Enum.GetValues<OptionSetingSound>().Aggregate((all, control) => all | control);
            sound.toggleMusic = SwitchCard(switches, "Music", "ui/music");
            sound.toggleSFX = SwitchCard(switches, "Effects", "ui/sound");
            sound.toggleVibration = SwitchCard(switches, "Vibration", "ui/vibration");
            sound.sliderMaster = VolumeLine(volumes, "Master volume", "ui/volume");
            sound.sliderMusic = VolumeLine(volumes, "Music volume", "ui/music");
            sound.sliderSFX = VolumeLine(volumes, "Effects volume", "ui/sound");
        });
        // Light and bare: at this size the outline would leave it dark on the navy.
        body.Text($"Tarvolin {typeof(SettingPopup).Assembly.GetName().Version?.ToString(3)}", 34, Palette.Faint)
            .With(label => label.OutlineColor = Color.Clear).At(Anchor.Bottom, 0, 24);
    }

    private static Toggle SwitchCard(Node row, string name, string picture)
    {
        var card = row.Well().Sized(268, 350).Node;
        card.Icon(picture, 124).At(0, 88);
        card.Text(name, 42).At(0, -12);
        return card.Switch(name).At(0, -104);
    }

    /// <summary>
    /// The lines go into a column, so the order of the calls in Build sets their order on screen.
    /// </summary>
    private static Slider VolumeLine(Node column, string name, string picture)
    {
        var line = column.Child("Volume").Sized(760, 140);
        line.Icon(picture, 104).At(Anchor.Left, 52, -6);
        line.Print(name, 38).Aligned(Anchor.Left).Sized(560, 50).Dock(Anchor.TopLeft, 140);
        return line.Slider(570).Named(name).At(64, -26);
    }
}
