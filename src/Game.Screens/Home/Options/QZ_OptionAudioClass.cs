/*
 * Ties four sliders to the volumes in State. Build fills the slider and label fields through out
 * parameters, and OnStarted then copies the stored volumes into them. A moved slider calls its
 * change method, which takes the value through Read, stores it and, for all but the voices, passes
 * it on to the mixer or the music's source.
 */
namespace Lanternfall.Game.Screens.Home.Options;

/// <summary>The options' tab of the four volumes.</summary>
[Template(Layout.OptionAudioLayer)]
public sealed class QZ_OptionAudioClass : OptionTab
{
    const float RowHeight = 152;

    public Slider MainSlider = null!;
    public Slider BGMSlider = null!;
    public Slider SFXSlider = null!;
    public Slider VoiceSlider = null!;
    public Label TextMain = null!;
    public Label TextBGM = null!;
    public Label TextSFX = null!;
    public Label TextVoice = null!;

    /// <summary>
    /// Row takes a note's text from the value after its caption, Main 0 and MainNote 1, so each
    /// pair must stay together.
    /// </summary>
    enum Line { Main, MainNote, Music, MusicNote, Effects, EffectsNote, Voices, VoicesNote }

    public void changeMainVolume() => Mixer.Current.MasterVolume = State.mainVolume = Read(MainSlider, TextMain);

    public void changeBGMVolume()
    {
        State.bgmVolume = Read(BGMSlider, TextBGM);
        // The music's volume goes straight to its audio source; with no music object or no source
        // on it, the volume is only stored.
        QZ_BGMClass.instance?.Node.Get<AudioSource>()?.Volume = State.bgmVolume;
    }

    public void changeSFXVolume() => Mixer.Current.InterfaceVolume = State.sfxVolume = Read(SFXSlider, TextSFX);

    public void changeVoiceVolume() => State.voiceVolume = Read(VoiceSlider, TextVoice);

    public override Node Build() => Kit.Column(RowHeight + 16,
        SliderRow("MainSlider", Line.Main, RowHeight, changeMainVolume, out MainSlider, out TextMain),
        SliderRow("BGMSlider", Line.Music, RowHeight, changeBGMVolume, out BGMSlider, out TextBGM),
        SliderRow("SFXSlider", Line.Effects, RowHeight, changeSFXVolume, out SFXSlider, out TextSFX),
        SliderRow("VoiceSlider", Line.Voices, RowHeight, changeVoiceVolume, out VoiceSlider, out TextVoice)).At(0, MiddleY);

    protected override void OnStarted()
    {
        Show(State.mainVolume, MainSlider, TextMain);
        Show(State.bgmVolume, BGMSlider, TextBGM);
        Show(State.sfxVolume, SFXSlider, TextSFX);
        Show(State.voiceVolume, VoiceSlider, TextVoice);
    }

    static void Show(float volume, Slider slider, Label number) => (slider.Value, number.Text) = (volume, Percent(volume));

    /// <summary>Gives the slider's value and writes it beside the slider.</summary>
    static float Read(Slider slider, Label number)
    {
        number.Text = Percent(slider.Value);
        return slider.Value;
    }

    /// <summary>
    /// The cast drops the fraction and does not round: 0.756 becomes 75.6 and shows as 75.
    /// </summary>
    static string Percent(float volume) => ((int)(volume * 100)).ToString();
}
