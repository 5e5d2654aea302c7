/*
 * Turns music and sound on and off by storing a volume of 1 or 0 in SettingManager. A click writes
 * the new volume and then calls ShowVolumes, which reads both volumes back, so the switches follow
 * what is stored and not the click. Each VolumeSwitch slides its own knob and changes its track's
 * sprite when the slide is complete.
 */
namespace Yardbird.UI;

/// <summary>The window with the switches for music and sound, and the way to the help page.</summary>
public sealed class SettingView(Nodes nodes) : FeatureView(nodes, "Bg/topLayer/close#btn")
{
    private readonly SceneObject m_Help_Btn = nodes.Button("Bg/info/BottomGame/Help#btn");
    /// <summary>
    /// The knob is looked up beneath the button, here at Bg/info/TopGame/Bg#btn/Btn#go.
    /// </summary>
    private readonly VolumeSwitch m_Music = new(nodes, "Bg/info/TopGame/Bg#btn", "Btn#go");
    private readonly VolumeSwitch m_Sound = new(nodes, "Bg/info/TopGame/sound#btn", "soundBg#go");

    public override void OnOpen()
    {
        base.OnOpen();
        ShowVolumes();
    }

    private void OnBgClick()
    {
        SettingManager.MusicVolume = Flipped(SettingManager.MusicVolume);
        ShowVolumes();
    }

    private void OnSoundClick()
    {
        SettingManager.SoundVolume = Flipped(SettingManager.SoundVolume);
        ShowVolumes();
    }

    private void OnHelpClick()
    {
        UITools.PlaySound(AudioDefine.click);
        Open(ResPathDefine.UIPath.helpView, UIGroupType.Dialog);
    }

    /// <summary>
    /// Also sets the first state on opening. The switch that did not change just slides to where it
    /// already is.
    /// </summary>
    private void ShowVolumes()
    {
        m_Music.Show(on: SettingManager.MusicVolume == 1);
        m_Sound.Show(on: SettingManager.SoundVolume == 1);
    }

    /// <summary>
    /// Only exactly 1 counts as on, here and in ShowVolumes. A stored 0.5 would be shown as off,
    /// and a click would turn it to 1.
    /// </summary>
    private static float Flipped(float volume) => volume == 1 ? 0 : 1;

    /// <summary>A knob that slides to the state last asked for, even one asked for while it was sliding.</summary>
    private sealed class VolumeSwitch(Nodes nodes, string path, string knobName)
    {
        /// <summary>
        /// Distance to either side of the middle: the knob goes from -40 when off to 40 when on.
        /// </summary>
        private const float KnobTravel = 40;
        private const float SlideSeconds = 0.1f;

        private readonly Image? m_Track = nodes.Button(path).Get<Image>();
        private readonly Rectangle m_Knob = nodes.Rectangle($"{path}/{knobName}");

        public void Show(bool on)
        {
            // Ends a slide that is still running, so that two slides do not pull the knob in
            // opposite directions.
            m_Knob.Owner.KillTweens();
            m_Knob
                .MoveAnchoredTo(new(on ? KnobTravel : -KnobTravel, 0), SlideSeconds)
                .OnComplete(() => m_Track?.SetSprite(Figures.MainAtlas, on ? "k" : "g"));
        }
    }
}
