/*
 * Connects a panel's switches and sliders to the sound sources and the stored settings. OnStarted
 * applies the stored mutes, then wires up just the controls named in option. A switch flips the
 * stored value and the mute together, while a slider goes through SetVolumes, which keeps the
 * three volumes in fields and applies them to the sources. Those fields reach the store only
 * through Save.
 */
namespace Tarvolin.Game.Vorkit.Tools.Sound;

/// <summary>The sound controls of a panel. Switches are stored at once; volumes act at once and are stored by <see cref="Save"/>.</summary>
public sealed class SoundSetting : Component
{
    /// <summary>Which of the controls the panel has.</summary>
    public OptionSetingSound option;
    /// <summary>
    /// A control is touched only if option has its flag, so the others may stay unset.
    /// </summary>
    public Toggle toggleMusic = null!;
    public Toggle toggleSFX = null!;
    public Toggle toggleVibration = null!;
    public Slider sliderMusic = null!;
    public Slider sliderSFX = null!;
    public Slider sliderMaster = null!;

    /// <summary>
    /// Read from the store when the component is made; from then on the fields, not the store, hold
    /// what is heard.
    /// </summary>
    private float _musicVolume = DataManager.Get_MusicVolume();
    private float _sfxVolume = DataManager.Get_SFXVolume();
    private float _masterVolume = DataManager.Get_MasterVolume();

    public void ToggleMusic()
    {
        // Flips the stored state, not the control's own, so the two agree only because Wire sets
        // the control from the store. The store must be written before ShowMuted, which reads it
        // back.
        SetMusic(!DataManager.Get_MusicOn());
        ShowMuted();
    }

    public void ToggleSFX()
    {
        SetSFX(!DataManager.Get_SFXOn());
        ShowMuted();
    }

    public void ToggleVibration() => DataManager.Set_VibrateOn(!DataManager.Get_VibrateOn());

    public void UpdateMusicVolume(float val) => SetVolumes(val, _sfxVolume, _masterVolume);

    public void UpdateSFXVolume(float val) => SetVolumes(_musicVolume, val, _masterVolume);

    public void UpdateMasterVolume(float val) => SetVolumes(_musicVolume, _sfxVolume, val);

    /// <summary>
    /// Volumes without a slider on this panel keep their stored value. Unless this is called, the
    /// next panel starts again from the old volumes.
    /// </summary>
    public void Save()
    {
        if (option.HasFlag(OptionSetingSound.SliderMusic))
            DataManager.Set_MusicVolume(_musicVolume);
        if (option.HasFlag(OptionSetingSound.SliderSFX))
            DataManager.Set_SFXVolume(_sfxVolume);
        if (option.HasFlag(OptionSetingSound.SliderMaster))
            DataManager.Set_MasterVolume(_masterVolume);
    }

    protected override void OnStarted()
    {
        // Done whatever option says, so even a panel without switches brings the sources in line
        // with the settings.
        SoundManager.Instance.MusicSource.Mute = !DataManager.Get_MusicOn();
        SoundManager.Instance.SfxSource.Mute = !DataManager.Get_SFXOn();
        Wire(OptionSetingSound.ToggleMusic, toggleMusic, DataManager.Get_MusicOn(), ToggleMusic);
        Wire(OptionSetingSound.ToggleSFX, toggleSFX, DataManager.Get_SFXOn(), ToggleSFX);
        Wire(OptionSetingSound.ToggleVibration, toggleVibration, DataManager.Get_VibrateOn(), ToggleVibration);
        Wire(OptionSetingSound.SliderMusic, sliderMusic, _musicVolume, UpdateMusicVolume);
        Wire(OptionSetingSound.SliderSFX, sliderSFX, _sfxVolume, UpdateSFXVolume);
        Wire(OptionSetingSound.SliderMaster, sliderMaster, _masterVolume, UpdateMasterVolume);
        ShowMuted();
    }

    private static void SetMusic(bool on)
    {
        SoundManager.Instance.MusicSource.Mute = !on;
        DataManager.Set_MusicOn(on);
    }

    private static void SetSFX(bool on)
    {
        SoundManager.Instance.SfxSource.Mute = !on;
        DataManager.Set_SFXOn(on);
    }

    /// <summary>
    /// Takes all three volumes because each source plays at a product: master 0.5 and music 0.8
    /// give 0.4. Moving the master slider therefore changes both sources, and the other two sliders
    /// keep their own values.
    /// </summary>
    private void SetVolumes(float music, float sfx, float master)
    {
        (_musicVolume, _sfxVolume, _masterVolume) = (music, sfx, master);
        SoundManager.Instance.MusicSource.Volume = master * music;
        SoundManager.Instance.SfxSource.Volume = master * sfx;
    }

    /// <summary>The volume of a sound that is switched off is grey, and takes no drag.</summary>
    private void ShowMuted()
    {
        // Both sliders are brought up to date after either switch. The master slider is left out,
        // as it has no switch of its own.
        Mute(OptionSetingSound.SliderMusic, sliderMusic, !DataManager.Get_MusicOn());
        Mute(OptionSetingSound.SliderSFX, sliderSFX, !DataManager.Get_SFXOn());
    }

    private void Mute(OptionSetingSound control, Slider slider, bool muted)
    {
        if (!option.HasFlag(control))
            return;

        slider.Interactable = !muted;
        (slider.Node.Find<CanvasGroup>() ?? slider.Node.Add<CanvasGroup>()).Grey = muted;
    }

    private void Wire(OptionSetingSound control, Toggle toggle, bool isOn, Action clicked)
    {
        if (!option.HasFlag(control))
            return;

        // The state is set before the listener is added, so that showing the stored value can't
        // count as a click and flip it.
        toggle.Setup(isOn);
        toggle.AddListener(clicked);
    }

    private void Wire(OptionSetingSound control, Slider slider, float volume, Action<float> changed)
    {
        if (!option.HasFlag(control))
            return;

        // Subscribing last keeps this assignment from reaching the handler. The direct call then
        // applies the stored volume exactly once, so the sources match the slider before anyone
        // drags it.
        slider.Value = volume;
        changed(volume);
        slider.ValueChanged += changed;
    }
}
